namespace Tovoland.Bench;

/// <summary>Looks into every room for the worst overdraw, then times a drag in the one with the most to draw.</summary>
static class RoomTrial
{
    const int ViewsOfAFloor = 11;
    const int Frames = 600;

    /// <summary>
    /// Frames are summed in runs this long, so that work which is not done in every frame counts too.
    /// </summary>
    const int RunLength = 20;

    public static void Run()
    {
        using var stage = new Stage(1280, 720, floor: 0);
        View[] views = [.. LookEverywhere(stage)];
        var (busiest, worst) = (views.MaxBy(view => view.Quads), views.MaxBy(view => view.Overdraw));
        TimeDrag(stage, busiest);
        Figures.Print("overdraw", worst.Overdraw);
        Figures.Explain($"floor {worst.Floor} at x {worst.X:0.#}, with the clearing counted as 1");
    }

    static IEnumerable<View> LookEverywhere(Stage stage)
    {
        var house = stage.House;
        for (var floor = 0; floor <= Moving.TopFloor; floor++)
            for (var step = 0; step < ViewsOfAFloor; step++)
            {
                var x = float.Lerp(Moves.LeftEnd, Moves.RightEnd, step / (ViewsOfAFloor - 1f));
                house.LookAt(floor, x);
                house.Host.Step(RunLength);
                yield return new(floor, x, stage.Recorder.Quads, stage.Recorder.Overdraw);
            }
    }

    static void TimeDrag(Stage stage, View view)
    {
        stage.House.LookAt(view.Floor, view.X);
        stage.House.GrabSomething();
        stage.House.CarryAround(Frames / 2);

        List<(double Whole, double Bare)> frames = [];
        stage.FrameDone = milliseconds => frames.Add((milliseconds, stage.Replay()));
        stage.House.CarryAround(Frames);
        stage.FrameDone = null;

        var ratios = frames.Chunk(RunLength)
            .Select(run => run.Sum(frame => frame.Whole) / run.Sum(frame => frame.Bare));
        var (whole, bare) = (frames.Average(frame => frame.Whole), frames.Average(frame => frame.Bare));
        Figures.Print("frame-vs-bare", ratios.Median());
        Figures.Explain($"{whole:0.00} ms against {bare:0.00} ms: room for {1000 / whole:0} frames a second");
        Figures.Explain($"floor {view.Floor} at x {view.X:0.#}: {view.Quads} quads in {stage.Recorder.Calls} calls");
    }

    /// <summary>What a look from one place found.</summary>
    readonly record struct View(int Floor, float X, int Quads, double Overdraw);
}
