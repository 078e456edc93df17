/*
 * Checks that log files of one JSON object per line stay small, and that a path which cannot be
 * written costs one warning and no delay. Fill writes 100 numbered lines to a file with a cap of
 * 1000 bytes. The tests then look at the user folder, at the lines the host has logged, or at what
 * the reporting service wrote.
 */
using System.Diagnostics;

namespace Tovoland.Platform.Tests;

public sealed class JsonLinesFileTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFileStaysUnderItsCapAndKeepsTheNewestLines()
    {
        var path = Fill(Path.Join(UserFolders.Persistent, "lines.jsonl"));
        // The cap holds for each file in the folder, not just for the one that was named.
        Assert.All(
            Directory.GetFiles(UserFolders.Persistent), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.EndsWith("\"n\":99}", File.ReadLines(path).Last());
    }

    [Fact]
    public void AFolderThatCannotBeMadeCostsOneWarning()
    {
        // A regular file now stands where the second path needs a folder. All 100 appends fail
        // there, yet one warning is logged.
        var occupied = Fill(Path.Join(UserFolders.Persistent, "occupied"));
        Fill(Path.Join(occupied, "lines.jsonl"));
        Assert.Equal(Severity.Warning, Assert.Single(host.Lines).Severity);
    }

    [Theory]
    [InlineData(LocalReportingService.EventsFile, LocalReportingService.CrashesFile)]
    [InlineData(LocalReportingService.CrashesFile, LocalReportingService.EventsFile)]
    public void APipeInPlaceOfOneFileIsPassedOverWithOneWarningAndHoldsUpNoOther(string piped, string other)
    {
        var pipePath = Path.Join(UserFolders.Persistent, piped);
        using var pipe = new NamedPipe(pipePath);
        // Opening a pipe for writing can block until someone reads from it, so the time taken
        // shows whether the service waited.
        var clock = Stopwatch.StartNew();
        var reporting = new LocalReportingService(UserFolders.Persistent);
        for (var n = 0; n < 3; n++)
        {
            reporting.LogEvent("tap");
            reporting.LogCrashLine($"line {n}");
        }
        // A fatal error is written through a reporter of its own.
        var last = new LocalReportingService(UserFolders.Persistent);
        last.ReportFatal(new InvalidOperationException("Stopped"));

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        var warning = Assert.Single(host.Lines);
        Assert.Equal(Severity.Warning, warning.Severity);
        Assert.Equal($"{pipePath} cannot be written and is left out: it is no regular file", warning.Text);
        // The events file gets three taps. The crashes file gets three lines and the fatal error,
        // which makes four.
        Assert.Equal(other == LocalReportingService.EventsFile ? 3 : 4, host.Written(other).Length);
        Assert.Equal(other == LocalReportingService.CrashesFile, last.KeepsCrashes);
        // The pipe must still be there, not replaced by a file.
        Assert.False(FileType.IsRegular(pipePath));
    }

    static string Fill(string path)
    {
        JsonLinesFile file = new(path, cap: 1000);
        for (var n = 0; n < 100; n++)
            file.Append(new() { ["n"] = n });
        JsonLinesFile.Flush();
        return path;
    }
}
