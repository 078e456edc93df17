namespace Tovoland.Bench;

/// <summary>Times every frame of a first tour of the house, when nothing has been seen before.</summary>
static class TourTrial
{
    public static void Run()
    {
        using var stage = new Stage(1280, 720, floor: 0);
        List<double> frames = [];
        stage.FrameDone = frames.Add;
        stage.Tour();

        var (median, slow) = (frames.Median(), frames.Percentile(99.9));
        Figures.Print("hitch", slow / median);
        Figures.Explain(
            $"{slow:0.0} ms against {median:0.0} ms; the longest of {frames.Count} took {frames.Max():0.0}");
    }
}
