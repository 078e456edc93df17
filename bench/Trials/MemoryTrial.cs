namespace Tovoland.Bench;

/// <summary>The most memory that a tour of the house takes in a large window.</summary>
static class MemoryTrial
{
    const int Width = 1920;
    const int Height = 1080;
    const int Megabyte = 1 << 20;

    public static void Run()
    {
        using var stage = new Stage(Width, Height, floor: 0);
        stage.Tour();

        var game = Process.GetCurrentProcess().PeakWorkingSet64;
        var bare = BareWindow.Launch(new(UserFolders.Cache), Width, Height).PeakBytes;
        Figures.Print("memory-vs-bare", (double)game / bare);
        Figures.Explain($"{game / Megabyte} MB against {bare / Megabyte} MB");
    }
}
