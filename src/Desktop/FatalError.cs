using SDL;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>
/// An error that ends the game. It goes to the crash reports in the data folder and into a plain message box, since
/// on Windows there is no console to read it in.
/// </summary>
static class FatalError
{
    const string Title = "Tovo Haven";

    /// <summary>Reports an exception that no one catches on another thread, before the process ends.</summary>
    public static void ReportUnhandled() => AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        if (crash.ExceptionObject is Exception exception)
            Report($"Tovo Haven has stopped: {exception.Message}", exception);
    };

    public static void Report(string message, Exception exception)
    {
        Console.Error.WriteLine(message);
        var reports = Path.Join(UserFolders.Persistent, LocalReportingService.CrashesFile);
        var reporting = new LocalReportingService(UserFolders.Persistent);
        reporting.ReportFatal(exception);
        var details = reporting.KeepsCrashes
            ? $"The details are in {reports}"
            : $"The details could not be written to {reports}";
        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title,
                MessageBoxText.Wrap($"{message}\n\n{details}"), null);
        }
    }
}
