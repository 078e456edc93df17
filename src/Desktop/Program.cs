using System.Runtime.InteropServices;
using Tovoland.Media;

namespace Tovoland.Desktop;

/// <summary>Opens the window and runs the game in it until it quits.</summary>
static class Program
{
    const string FirstScene = "Main";
    const int Failed = 1;

    static int Main()
    {
        FatalError.ReportUnhandled();
        // The folder is checked before anything in it is read, while the display gets ready, which reads none of it.
        var check = InstallCheck.IsPublished ? Task.Run(() => InstallCheck.Problem(DataFolder.Shipped)) : null;
        GameWindow.PrepareDisplay();
        if (check?.Result is { } damage)
        {
            FatalError.Report(damage, new InvalidDataException(damage));
            return Failed;
        }
        Engine.Reset();
        MediaSeams.Install();
        WarmUp.Start();
        try
        {
            using var window = GameWindow.Open();
            using var sound = new SoundDevice();
            Run(window);
            return 0;
        }
        catch (DisplayException problem)
        {
            FatalError.Report($"Tovo Haven cannot start: {problem.Message}.", problem);
            return Failed;
        }
        catch (Exception crash)
        {
            // Reported here, the system adds no crash dialog of its own, and the window is gone before the box shows.
            FatalError.Report($"Tovo Haven has stopped: {crash.Message}", crash);
            return Failed;
        }
    }

    static void Run(GameWindow window)
    {
        using var terminate = WindowEvents.QuitOn(PosixSignal.SIGTERM);
        using var interrupt = WindowEvents.QuitOn(PosixSignal.SIGINT);
        Preferences.Open(new PreferenceFile(UserFolders.PreferencesPath));
        Engine.Launch(FirstScene);
        var (events, pacer) = (new WindowEvents(window), new FramePacer());
        while (!Engine.IsQuitting)
        {
            var elapsed = pacer.Wait();
            events.Deliver();
            Engine.Step(elapsed);
            window.ShowFrame();
        }
        Engine.ShutDown();
    }
}
