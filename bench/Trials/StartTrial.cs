namespace Tovoland.Bench;

/// <summary>Launches the real program and a bare window by turns.</summary>
static class StartTrial
{
    const int Launches = 7;

    static readonly string Game = Path.Join(DataFolder.Shipped, "../src/Desktop/bin/Release/net10.0/TovoHaven");

    public static void Run()
    {
        List<double> game = [], bare = [];
        for (var i = 0; i < Launches; i++)
        {
            bare.Add(BareWindow.Launch(Screen.DefaultWidth, Screen.Height).Milliseconds);
            using var launch = new Launch(Game);
            game.Add(launch.MillisecondsUntil($"state changed to {nameof(IntroState)}"));
        }
        Figures.Print("start-vs-bare", game.Median() / bare.Median());
        Figures.Explain($"{game.Median():0} ms against {bare.Median():0} ms");
    }
}
