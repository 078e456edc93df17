namespace Tovoland.Bench;

/// <summary>Launches the real program and a bare window by turns.</summary>
static class StartTrial
{
    const int Launches = 7;

    public static void Run()
    {
        List<double> game = [], bare = [];
        for (var i = 0; i < Launches; i++)
        {
            bare.Add(BareWindow.Launch(Screen.DefaultWidth, Screen.Height).Milliseconds);
            using var launch = new Launch(Path.Join(AppContext.BaseDirectory, "TovoHaven"));
            game.Add(launch.MillisecondsUntil($"state changed to {nameof(IntroState)}"));
        }
        Figures.Print("start-vs-bare", game.Median() / bare.Median());
        Figures.Explain($"{game.Median():0} ms against {bare.Median():0} ms");
    }
}
