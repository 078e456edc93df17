/*
 * Checks the two outputs of Log: the lines that TestHost captures and the static events that other
 * code can listen to. The constructor hooks a handler to the events, and these write into one
 * list, so a test can compare both the content and the order of what was raised. LogTimeScope is
 * tested through the same list.
 */
namespace Tovoland.Utils.Tests;

public sealed class LogTests : IDisposable
{
    readonly TestHost host = new();
    readonly List<string> raised = [];

    public LogTests()
    {
        Log.infoEvent += message => raised.Add($"info {message}");
        Log.warningEvent += message => raised.Add($"warning {message}");
        Log.errorEvent += message => raised.Add($"error {message}");
        Log.exceptionEvent += exception => raised.Add($"exception {exception.Message}");
        Log.setCustomKeyEvent += custom => raised.Add($"key {custom.key}={custom.value}");
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(LogT.Debug, Severity.Plain, "")]
    [InlineData(LogT.Info, Severity.Plain, "info hello")]
    [InlineData(LogT.Warning, Severity.Warning, "warning hello")]
    [InlineData(LogT.Error, Severity.Error, "error hello")]
    [InlineData(LogT.Exception, Severity.Exception, "exception hello")]
    public void EveryLevelWritesALineAndAllButDebugRaiseAnEvent(LogT level, Severity severity, string events)
    {
        Log.LogT("hello", level);

        host.TakeErrors();
        Assert.Equal(severity, Assert.Single(host.Lines).Severity);
        Assert.Equal(events, raised.mkString("|"));
    }

    [Fact]
    public void AContextIsRaisedFirstAndShownOnlyOnTheTerminal()
    {
        var failure = new IOException("full");

        Log.Error("lost", "toy", "duck");
        Log.Exception(failure, "disk", "c");

        Assert.Equal(["key toy=duck", "error lost", "key disk=c", "exception full"], raised);
        // The event above carried the bare text, while the written line has the context appended.
        Assert.Equal("lost. Context=[toy, duck]", host.TakeErrors()[0]);
        // To show its context, a logged exception is wrapped in another whose message is the
        // context; the event still got the original one.
        var wrapper = host.Lines.Last().Exception!;
        Assert.Equal(("Context=[disk, c]", failure), (wrapper.Message, wrapper.InnerException));
    }

    [Fact]
    public void ATimedBlockIsReportedWhenAnnouncedOrSlow()
    {
        // Disposing at once makes the block as short as possible, so its finish is reported
        // because the start was announced, not because it was slow.
        new LogTimeScope("load", logStart: true).Dispose();
        // Nothing announces this block, so the pause has to make it slow enough to be reported.
        // The pattern below expects at least two digits before any decimals.
        using (new LogTimeScope("nap"))
            Thread.Sleep(10);

        Assert.Collection(
            raised,
            line => Assert.Equal("info --- STARTING `load` ---", line),
            line => Assert.Matches(@"^info --- FINISHING `load` took [\d.E-]+ms ---$", line),
            line => Assert.Matches(@"^info `nap` took \d\d[\d.]*ms$", line));
    }
}
