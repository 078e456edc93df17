/*
 * Checks how a tween manager plays its timeline: loops, clocks, owners, callbacks and control
 * calls made during a pass. Most tests start from `Second`, a one-second linear tween from 0 to 1
 * that writes its value to `shown`, while callbacks append words to `events`. Time moves when a
 * test calls `update` or steps the host, so the expected values are plain arithmetic on elapsed
 * seconds. xUnit builds a new instance for each case, so these fields start fresh.
 */
using Quarn.core.reactive;
using Quarn.Tween.timelines;

namespace Tovoland.Utils.Tests;

public sealed class TweenManagerTests : IDisposable
{
    readonly TestHost host = new();
    readonly List<string> events = [];
    /// <summary>
    /// The tween writes values from 0 to 1, so -1 means that nothing has been written yet.
    /// </summary>
    float shown = -1;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One large delta must be spread over several one-second passes. With `times` 0 there is no
    /// limit: 3.25 s of YoYo covers three whole passes and a quarter of the fourth, which runs
    /// backward, giving 0.75 at iteration 3. With 2 passes a delta of 5 stops at the end of the
    /// second and drops the rest. The start callback is heard once, not once per loop.
    /// </summary>
    [Theory]
    [InlineData(1, TweenManager.Loop.Mode.Normal, 1.25, 1, 0, "start on, end on")]
    [InlineData(3, TweenManager.Loop.Mode.Normal, 1.25, 0.25, 1, "start on")]
    [InlineData(2, TweenManager.Loop.Mode.Normal, 5, 1, 1, "start on, end on")]
    [InlineData(2, TweenManager.Loop.Mode.YoYo, 5, 0, 1, "start on, end back")]
    [InlineData(0, TweenManager.Loop.Mode.YoYo, 3.25, 0.75, 3, "start on")]
    public void OneTickRunsThroughAsManyLoopsAsItCovers(
        uint times, TweenManager.Loop.Mode mode, float delta, float value, uint iteration, string heard)
    {
        using var manager = Listened(Second(new(times, mode))).play();

        manager.update(delta);

        Assert.Equal((value, iteration, heard), (shown, manager.currentIteration, events.mkString(", ")));
        Assert.Equal(!heard.Contains("end"), manager.isPlaying);
    }

    [Fact]
    public void AnEmptyTimelineEndsRatherThanLoopingForever()
    {
        // A pass of zero length uses up no time, so a loop that waits for the delta to run out
        // would never return.
        using var manager = Listened(
            TweenTimeline.empty.managed(TweenManagerLifetime.unbounded, TweenManager.Loop.forever())).play();

        host.Step(2);

        Assert.Equal(["start on", "end on"], events);
    }

    /// <summary>
    /// Twenty-five steps make 0.5 s of unscaled time, or 0.02 s a step, and the scale of 0.5 halves
    /// that to 0.25 for the scaled clocks. The fixed clock shows 0.24 because it advances in whole
    /// steps and the last part has not filled one.
    /// </summary>
    [Theory]
    [InlineData(TweenTime.PerFrame, 0.25)]
    [InlineData(TweenTime.PerFrameUnscaled, 0.5)]
    [InlineData(TweenTime.LateFrame, 0.25)]
    [InlineData(TweenTime.LateFrameUnscaled, 0.5)]
    [InlineData(TweenTime.FixedStep, 0.24)]
    public void TheRunnerTicksEachManagerByItsOwnClock(TweenTime time, double expected)
    {
        Time.Scale = 0.5f;
        Second(TweenManager.Loop.single, time).play();

        host.Step(25);

        Assert.Equal(expected, shown, 0.001);
    }

    [Fact]
    public void PlayingBackFromInsideTheEndOfPlayingForwardsFinishesToo()
    {
        var manager = Second(TweenManager.Loop.single);
        var closed = manager.PlayToEnd().FlatMap(_ => manager.PlayToEnd(forwards: false));
        // Collecting while the future is pending would expose any link in the chain that is held
        // only weakly.
        GC.Collect();

        host.Wait(1.5f);
        GC.Collect();
        // After 1.5 s the forward second is over and half of the backward one has run, hence 0.5.
        // The tolerance leaves room for about a frame at the turn.
        Assert.True(manager.isPlaying && !closed.isCompleted);
        Assert.Equal(0.5, shown, 0.03);
        host.Wait(0.6f);

        Assert.True(closed.isCompleted && !manager.isPlaying);
        Assert.Equal(0, shown);
    }

    [Fact]
    public void TheLastWordSpokenDuringAPassHolds()
    {
        TweenManager Idle() => Second(TweenManager.Loop.forever());
        var (stopped, kept, neverStarted, started) = (Idle().play(), Idle().play(), Idle(), Idle());
        // The delay makes this callback run inside an update, while the managers are being ticked,
        // instead of during `play`. For each manager the last call in the chain must win.
        TweenCallback.forwards(() =>
        {
            stopped.resume().stop();
            kept.stop().resume();
            neverStarted.resume().stop();
            started.resume();
        }).managed(TweenManagerLifetime.unbounded, delay: 0.01f).play();

        // Ten steps are 0.2 s, which puts a running manager well past the 0.1 s checked below and
        // leaves a stopped one short of it.
        host.Step(10);

        TweenManager[] all = [stopped, kept, neverStarted, started];
        Assert.Equal([false, true, false, true], all.Select(manager => manager.isPlaying));
        Assert.Equal([false, true, false, true], all.Select(manager => manager.timeline.timePassed > 0.1f));
    }

    [Fact]
    public void AManagerIsDroppedWithoutAnEndWhenItsOwnerGoesOrItThrows()
    {
        var (node, tracker) = (new Node(), new DisposableTracker());
        var second = Tweener.tweenFloat(0, 1, Eases.linear, 1, _ => { });
        // Zero passes and the first value above it throws, so the failure comes from a running
        // tick.
        var failing = Tweener.tweenFloat(0, 1, Eases.linear, 1, value => _ = value > 0 ? throw new IOException() : 0);
        TweenManager[] dropped =
            [second.managed(node), second.managed(tracker, TweenManager.Loop.single), failing.managed(new Node())];
        foreach (var manager in dropped)
            manager.addOnEndCallback(_ => events.Add("end")).play();
        // This one shares the run with the failing tween and must still reach 1, so one exception
        // may not halt the others.
        Second(TweenManager.Loop.single).play();

        node.DestroyNow();
        tracker.Dispose();
        host.Wait(1.1f);

        Assert.All(dropped, manager => Assert.False(manager.isPlayingRx.value));
        Assert.Equal((0, 1f), (events.Count, shown));
        Assert.StartsWith(
            $"Tween stopped, because it threw an exception. Context: {dropped[2].context}\n",
            Assert.Single(host.TakeErrors()));
        // Disposing managers that were already dropped must not throw, or the test fails here.
        Array.ForEach(dropped, manager => manager.Dispose());
    }

    [Fact]
    public void ItIsOutOfItsZeroStateFromAForwardStartToABackwardEnd()
    {
        using var manager = Second(TweenManager.Loop.singleYoYo);
        manager.isNotZeroStateRx.Subscribe(manager.tracker, away => events.Add($"away {away}"));
        manager.isPlayingRx.Subscribe(manager.tracker, playing => events.Add($"playing {playing}"));
        // Drops whatever the subscriptions reported on being made, so that only changes caused by
        // playing are compared.
        events.Clear();

        manager.play();
        host.Wait(2.1f);

        Assert.Equal(["playing True", "away True", "away False", "playing False"], events);
    }

    /// <summary>
    /// The lifetime is unbounded, so no owner ends the tween.
    /// </summary>
    TweenManager Second(TweenManager.Loop looping, TweenTime time = TweenTime.PerFrame) =>
        Tweener.tweenFloat(0, 1, Eases.linear, 1, value => shown = value)
            .managed(TweenManagerLifetime.unbounded, looping, time);

    TweenManager Listened(TweenManager manager) => manager
        .addOnStartCallback(start => events.Add(start.playingForwards ? "start on" : "start back"))
        .addOnEndCallback(end => events.Add(end.playingForwards ? "end on" : "end back"));
}
