using System.Diagnostics;

namespace Tovoland.Platform.Tests;

/// <summary>Runs the built program on no display, as a parent would find it started where it cannot be shown.</summary>
public sealed class StartFailureTests
{
    const string NoDisplay = "Tovo Haven cannot start: there is no display";

    /// <summary>A program held up for longer is ended, so that the test fails instead of waiting for good.</summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(10);

    [Fact]
    public void AGameThatCannotStartSaysWhyInItsCrashReports()
    {
        using var home = new TempFolder("tovo-start-");
        var (exitCode, error) = Start(home.Path);

        Assert.Equal(1, exitCode);
        Assert.StartsWith(NoDisplay, error);
        var reports = Path.Join(home.Path, "data", "TovoHaven", LocalReportingService.CrashesFile);
        Assert.Contains("\"fatal\":\"Tovoland.Desktop.DisplayException: there is no display", File.ReadAllText(reports));
    }

    [Fact]
    public void APipeInPlaceOfTheStartUpNotesIsPassedOverWithOneWarning()
    {
        using var home = new TempFolder("tovo-start-");
        var notes = Path.Join(home.Path, "cache", "TovoHaven", "start-up.profile");
        Directory.CreateDirectory(Path.GetDirectoryName(notes)!);
        using var pipe = new NamedPipe(notes);
        var (exitCode, error) = Start(home.Path);

        Assert.Equal(1, exitCode);
        var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(2, lines.Length);
        Assert.Equal(
            $"warning: The start-up notes in {notes} are passed over, so this start is not sped up: it is no regular file",
            lines[0]);
        Assert.StartsWith(NoDisplay, lines[1]);
        Assert.False(FileType.IsRegular(notes));
    }

    /// <summary>
    /// Told to take the data of cultures from a version of the library that is nowhere, the runtime would stop at once,
    /// as it does on a system that has none.
    /// </summary>
    [Fact]
    public void OnLinuxTheGameNeedsNoDataOfCultures()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the Linux program goes without the data of cultures.");
        using var home = new TempFolder("tovo-start-");
        var (exitCode, error) = Start(home.Path, ("DOTNET_SYSTEM_GLOBALIZATION_APPLOCALICU", "0.0"));

        Assert.Equal(1, exitCode);
        Assert.StartsWith(NoDisplay, error);
    }

    /// <summary>Runs the program to its end, with folders of its own in a home, and gives what it wrote as errors.</summary>
    static (int ExitCode, string Error) Start(string home, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(BuiltProgram.Path) { RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["HOME"] = home;
        start.Environment["XDG_DATA_HOME"] = Path.Join(home, "data");
        start.Environment["XDG_CACHE_HOME"] = Path.Join(home, "cache");
        start.Environment["XDG_RUNTIME_DIR"] = Directory.CreateDirectory(Path.Join(home, "run")).FullName;
        using var game = Process.Start(start)!;
        var error = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(LongestStart))
            game.Kill();
        game.WaitForExit();
        return (game.ExitCode, error.Result);
    }
}
