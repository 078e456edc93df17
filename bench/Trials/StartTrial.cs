/*
 * Builds the game with the publish script, then times its way to the intro state against the time
 * a bare window needs for its first frame. Both get the same temporary home, which is deleted at
 * the end even when a launch fails. The ratio of the medians is the figure.
 */
using System.Runtime.InteropServices;

namespace Tovoland.Bench;

/// <summary>
/// Publishes the game, then launches it and a bare window by turns, beginning with empty user folders.
/// </summary>
static class StartTrial
{
    const int Launches = 9;

    public static void Run()
    {
        var program = Publish();
        var home = Directory.CreateTempSubdirectory("tovo-haven-");
        List<double> game = [], bare = [];
        try
        {
            for (var i = 0; i < Launches; i++)
            {
                bare.Add(BareWindow.Launch(home, Screen.DefaultWidth, Screen.Height).Milliseconds);
                // Disposed at the end of each turn, so this game has ended before the next bare
                // window starts.
                using var launch = new Launch(home, program);
                game.Add(launch.MillisecondsUntil($"state changed to {nameof(IntroState)}"));
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }

        Figures.Print("start-vs-bare", game.Median() / bare.Median());
        Figures.Explain($"{game.Median():0} ms against {bare.Median():0} ms; the very first launch took {game[0]:0}");
    }

    static string Publish()
    {
        var (root, runtime) = (Path.GetDirectoryName(DataFolder.Shipped), RuntimeInformation.RuntimeIdentifier);
        using var publish = Process.Start(
            new ProcessStartInfo("sh", [$"{root}/tools/publish", runtime]) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, since a script that fills the pipe would block and never
        // exit. On failure this text becomes the exception's message.
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0
            ? Path.Join(root, "artifacts", $"TovoHaven-{runtime}", "TovoHaven")
            : throw new InvalidOperationException(output);
    }
}
