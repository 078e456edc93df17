using System.Runtime.InteropServices;
using Tovoland.Media;

namespace Tovoland.Desktop;

/// <summary>Opens the window and runs the game in it until it quits.</summary>
static class Program
{
    const string FirstScene = "Main";

    static int Main()
    {
        FatalError.ReportUnhandled();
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
            return 1;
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
