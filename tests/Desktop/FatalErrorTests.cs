namespace Tovoland.Desktop.Tests;

/// <summary>The report of an error that ends the game, where its box cannot be shown.</summary>
public sealed class FatalErrorTests : IDisposable
{
    readonly TestHost host = new();
    readonly TextWriter errors = Console.Error;

    public void Dispose()
    {
        FatalError.ShowBox = (_, _) => throw new InvalidOperationException("Each test shows a box of its own.");
        Console.SetError(errors);
        host.Dispose();
    }

    [Fact]
    public void WithoutItsLibraryTheBoxGivesWayToTheErrorStreamAndTheReportIsMadeOnce()
    {
        using var written = new StringWriter();
        Console.SetError(written);
        FatalError.ShowBox = (_, _) => throw new DllNotFoundException("Unable to load shared library 'SDL3'");

        FatalError.Report("Tovo Haven has stopped: no library", new DllNotFoundException("no library"));

        Assert.Equal("Tovo Haven has stopped: no library", written.ToString().Trim());
        var report = Assert.Single(host.Written(LocalReportingService.CrashesFile));
        Assert.StartsWith("System.DllNotFoundException: no library", (string)report["fatal"]!);
    }

    [Fact]
    public void TheBoxSaysWhereTheDetailsAre()
    {
        var shown = new List<(string Title, string Text)>();
        FatalError.ShowBox = (title, text) => shown.Add((title, text));

        FatalError.Report("Tovo Haven has stopped: a fault", new InvalidOperationException("a fault"));

        var (title, text) = Assert.Single(shown);
        Assert.Equal("Tovo Haven", title);
        Assert.StartsWith("Tovo Haven has stopped: a fault\n\nThe details are in ", text);
    }
}
