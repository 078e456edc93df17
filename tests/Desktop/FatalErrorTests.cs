/*
 * Swaps the message box of FatalError for delegates that throw or record, then checks what Report
 * shows, prints and logs. The box and the console's error stream are static, so Dispose replaces
 * the one and restores the other after each test.
 */
namespace Tovoland.Desktop.Tests;

/// <summary>The report of an error that ends the game, where its box cannot be shown.</summary>
public sealed class FatalErrorTests : IDisposable
{
    readonly TestHost host = new();
    /// <summary>
    /// Taken when the test object is made, before a test redirects the stream.
    /// </summary>
    readonly TextWriter errors = Console.Error;

    public void Dispose()
    {
        FatalError.ShowBox = (_, _) => throw new InvalidOperationException("Each test shows a box of its own.");
        Console.SetError(errors);
        host.Dispose();
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("for another processor")]
    [InlineData("without the box")]
    public void WithoutItsLibraryTheBoxGivesWayToTheErrorStreamAndTheReportIsMadeOnce(string library)
    {
        using var written = new StringWriter();
        Console.SetError(written);
        // DllNotFoundException and EntryPointNotFoundException derive from TypeLoadException, but
        // BadImageFormatException does not, so a catch of that base class alone would miss the
        // second case.
        FatalError.ShowBox = (_, _) => throw (library switch
        {
            "missing" => new DllNotFoundException("Unable to load shared library 'SDL3'"),
            "for another processor" => new BadImageFormatException("An attempt was made to load a wrong format."),
            _ => new EntryPointNotFoundException("Unable to find an entry point named 'SDL_ShowSimpleMessageBox'"),
        });

        FatalError.Report("Tovo Haven has stopped: no library", new DllNotFoundException("no library"));

        Assert.Equal("Tovo Haven has stopped: no library", written.ToString().Trim());
        // The one crash entry must describe the error that was reported, "no library", and not the
        // exception that the box threw on the way.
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
