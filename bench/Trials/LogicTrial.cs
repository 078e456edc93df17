/*
 * Takes two measurements that share no state. The first steps a painted stage through quiet frames
 * on each floor and averages the bytes allocated per frame. The second times a drag in a house
 * without a stage, once as shipped and once with nine copies added of the loose items, and prints
 * how many times slower the crowded one is.
 */
namespace Tovoland.Bench;

/// <summary>What a frame allocates in a resting house, and how its logic grows with the number of items.</summary>
static class LogicTrial
{
    const int Frames = 500;
    const int Runs = 11;

    public static void Run()
    {
        MeasureIdleBytes();
        var (shipped, crowded) = (TimeDrag(copies: 0), TimeDrag(copies: 9));
        Figures.Print("logic-10x", crowded.Milliseconds / shipped.Milliseconds);
        Figures.Explain($"{crowded.Milliseconds:0.000} ms with {crowded.Items} items");
        Figures.Explain($"{shipped.Milliseconds:0.000} ms with {shipped.Items} items");
    }

    static void MeasureIdleBytes()
    {
        using var stage = new Stage(320, 180, floor: 0);
        var bytes = 0L;
        for (var floor = 0; floor <= Moving.TopFloor; floor++)
        {
            stage.House.GoToFloor(floor);
            // Twice the measured number of frames goes by uncounted, so that what the arrival sets
            // off does not weigh on the count.
            stage.House.Host.Step(2 * Frames);
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.House.Host.Step(Frames);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Figures.Print("idle-bytes", (double)bytes / (Frames * (Moving.TopFloor + 1)));
        Figures.Explain($"{bytes} bytes in {Frames} painted frames on each floor");
    }

    static (double Milliseconds, int Items) TimeDrag(int copies)
    {
        using var house = Playthrough.EnterFloor(1, x: 3);
        house.GrabSomething();
        var held = house.View.dragableMovingObjects[0];
        // An item nested in another is left out, because cloning the outer one brings it along.
        // With 9 copies each outermost item becomes ten.
        var outermost = Scenes.FindAll<Dragable>()
            .FindAll(item => item != held && item.Transform.Parent!.Node.GetInParents<Dragable>() is null);
        foreach (var item in outermost)
            for (var copy = 0; copy < copies; copy++)
                item.Node.Clone(item.Transform.Parent);

        // The query is lazy: the drags run when the median reads it, and reading it again would
        // run them all again.
        var runs = Enumerable.Range(0, Runs).Select(_ => Figures.Milliseconds(() => house.CarryAround(Frames)));
        return (runs.Median() / Frames, Scenes.FindAll<Dragable>().Count);
    }
}
