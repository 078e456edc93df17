/*
 * Checks position, rotation and scale tweens on one panel, frame by frame. A tween is set up as a
 * chain: New picks a channel, Set gives its target and time, Next returns to the owner and Go
 * starts the motion. The expected numbers rest on a host frame of 0.02 seconds.
 */
namespace Tovoland.Utils.Tests;

public sealed class TweenAdaptiveTests : IDisposable
{
    readonly TestHost host = new();
    readonly Transform panel;

    public TweenAdaptiveTests() => panel = host.Build("children: { panel: }").Find("panel")!.Transform;

    /// <summary>
    /// Begin runs on each read, and the tests rely on it finding the panel's existing tween again,
    /// for instance to ask for Enabled or to call Stop.
    /// </summary>
    TweenAdaptive Tween => TweenAdaptive.Begin(panel);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AfterItsWaitsItMovesInAStraightLineAndTellsTheChannelBeforeTheOwner()
    {
        List<string> calls = [];
        Tween.DelayUpdateFrames(2).Delay(0.05f).StartMethod(() => calls.Add("start"))
            .New<LocalPositionTA>().Set(new(10, 0, 0), 0.1f).FinishMethod(() => calls.Add("channel"))
            .Next().FinishMethod(() => calls.Add($"finish {Tween.Enabled}")).Go();

        // Two frames of waiting plus 0.05 seconds, which takes three frames of 0.02, make five
        // silent frames. The move of 0.1 seconds then covers 10 in five steps of 2.
        host.Step(5);
        Assert.Empty(calls);
        for (var frame = 1; frame <= 5; frame++)
        {
            host.Step();
            Assert.Equal(2 * frame, panel.LocalPosition.X, 0.001f);
        }

        host.Step();
        Assert.Equal(["start", "channel", "finish False"], calls);
    }

    [Fact]
    public void ASmoothedSlideCreepsOffAndOutlastsItsTime()
    {
        var (frames, done) = (0, false);
        Tween.New<LocalPositionTA>().Set(new(0, 10, 0), 0.15f).SmoothOut(0.03f).SmoothIn(10)
            .Next().UpdateMethod(() => frames++).FinishMethod(() => done = true).Go();

        host.Step();
        // An even first step would be 10 × 0.02 / 0.15, about 1.33; smoothing cuts it to about
        // 0.00053.
        Assert.Equal(10 * 0.02f / 0.15f * 0.0004f, panel.LocalPosition.Y, 1e-6f);
        host.StepUntil(() => done);
        // Without smoothing, 0.15 seconds would take about 8 frames.
        Assert.InRange(frames, 75, 100);
        Assert.Equal(10, panel.LocalPosition.Y);
    }

    [Fact]
    public void ItTurnsTheShortWayAndFlipsAMirrorBeforeScaling()
    {
        (panel.LocalAngles, panel.LocalScale) = (new(0, 0, 350), new(-1, 1, 1));
        Tween.New<LocalRotationTA>().Set(new(0, 0, 10), 0.08f).Next()
            .New<LocalScaleTA>().Set(new(2), 0.08f).Next().Go();

        host.Step();
        // From 350 to 10 the short way is 20 degrees, and one frame is a quarter of 0.08 seconds,
        // hence 355. The mirrored x is first flipped from -1 to 1, so a quarter of the way to 2 is
        // 1.25.
        Assert.Equal(355, panel.LocalAngles.Z, 0.001f);
        Assert.Equal(1.25f, panel.LocalScale.X, 0.001f);
        host.StepUntil(() => !Tween.Enabled);
        Assert.Equal((10f, new Vector3(2)), (panel.LocalAngles.Z, panel.LocalScale));
    }

    [Fact]
    public void AFinishActionCanStartTheNextMotionAndStopCallsNone()
    {
        panel.Parent!.Position = new(5, 0, 0);
        var channel = Tween.New<PositionTA>();
        channel.Set(Vector3.Zero, 0).Next()
            .FinishMethod(() => channel.Set(new(100, 0, 0), 1).Next().FinishMethod(() => Assert.Fail()).Go()).Go();

        // The first frame ends the motion of zero length at world x 0 and starts the next from the
        // finish action; the second frame moves 100 × 0.02 = 2. After Stop it must stay there.
        host.Step(2);
        Assert.Same(channel, Tween.New<PositionTA>());
        Tween.Stop();
        host.Wait(2);
        Assert.Equal(2, panel.Position.X, 0.001f);
    }
}
