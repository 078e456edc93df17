using System.Runtime.InteropServices;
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

    /// <summary>The sign of an error that the system's own box shows beside its text.</summary>
    const uint StopSign = 0x10;

    /// <summary>Shows a box with a title and a text. A test puts a box of its own in its place.</summary>
    internal static Action<string, string> ShowBox { get; set; } = ShowGameBox;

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
        Show(MessageBoxText.Wrap($"{message}\n\n{details}"));
    }

    /// <summary>
    /// Without SDL beside the program, or with one that cannot be loaded or lacks the box, Windows still has a box of
    /// its own. Elsewhere the message is on the error stream already, where whoever started the game from a terminal
    /// reads it.
    /// </summary>
    static void Show(string text)
    {
        try
        {
            ShowBox(Title, text);
        }
        catch (Exception missing) when (IsUnloadable(missing) && OperatingSystem.IsWindows())
        {
            _ = ShowSystemBox(0, text, Title, StopSign);
        }
        catch (Exception missing) when (IsUnloadable(missing))
        {
        }
    }

    /// <summary>A library that is missing, is for another system or processor, or lacks a function.</summary>
    static bool IsUnloadable(Exception fault) => fault is DllNotFoundException or EntryPointNotFoundException
        or BadImageFormatException;

    static unsafe void ShowGameBox(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);

    [DllImport("user32", EntryPoint = "MessageBoxW", CharSet = CharSet.Unicode)]
    static extern int ShowSystemBox(nint owner, string text, string title, uint style);
}
