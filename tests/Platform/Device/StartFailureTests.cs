using System.Diagnostics;

namespace Tovoland.Platform.Tests;

/// <summary>Runs the built program on no display, as a parent would find it started where it cannot be shown.</summary>
public sealed class StartFailureTests
{
    [Fact]
    public void AGameThatCannotStartSaysWhyInItsCrashReports()
    {
        using var home = new TempFolder("tovo-start-");
        var start = new ProcessStartInfo(BuiltProgram.Path) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_DATA_HOME"] = home.Path;
        using var game = Process.Start(start)!;
        var error = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith("Tovo Haven cannot start: there is no display", error);
        var reports = Path.Join(home.Path, "TovoHaven", LocalReportingService.CrashesFile);
        Assert.Contains("\"fatal\":\"Tovoland.Desktop.DisplayException: there is no display", File.ReadAllText(reports));
    }
}
