/*
 * Checks routines, delays, repeats and the hidden host that drives them, on the test host's
 * simulated clock. A test schedules work through ASync or TimeContexts, moves time on with Step,
 * Wait or StepUntil, and compares frame numbers or recorded callbacks. The expected frame counts
 * rest on a default frame of 0.02 seconds, so one unscaled second is 50 frames. Work that runs at
 * once is noted under frame 0.
 */
using System.Collections;
using Quarn.core.async;
using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

public sealed class RoutineTests : TrackedTest
{
    [Fact]
    public void TheHiddenHostPublishesTheApplicationsEventsAndIsMadeAgainWhenDestroyed()
    {
        using var host = new TestHost();
        var first = ASync.behaviour;
        var focus = Record(ASync.hasFocus);
        var pauses = Record(ASync.onAppPause);
        // The late event is joined first, yet update is expected first: the order must come from
        // the frame, not from the order of subscription.
        var phases = Record(ASync.onLateUpdate.Map(_ => "late").Join(ASync.onUpdate.Map(_ => "update")));

        host.Step();
        Engine.SetFocus(false);
        Engine.SetPaused(true);
        Assert.Equal(["update", "late"], phases);
        // The true was recorded on subscribing, since hasFocus hands over its current value; only
        // the false comes from the change.
        Assert.Equal([true, false], focus);
        Assert.Equal([true], pauses);

        first.Node.DestroyNow();
        // Reading the property after the node's destruction makes a new host, and the quit event
        // below must arrive through that one.
        Assert.NotSame(first, ASync.behaviour);
        var quits = Record(ASync.onAppQuit);
        Engine.ShutDown();
        Assert.Single(quits);
    }

    [Fact]
    public void TheHostCannotBeMadeOffTheMainThread()
    {
        using var host = new TestHost();

        // Task.Run moves the read to a pool thread, and Await passes on the exception thrown
        // there.
        var error = Assert.Throws<Exception>(() => host.Await(Task.Run(() => ASync.behaviour)));

        Assert.StartsWith("Failed to create ASync Helper!", error.Message);
    }

    [Fact]
    public void ARoutineRunsNestedBodiesAndWaitsForOtherRoutines()
    {
        using var host = new TestHost();
        List<int> frames = [];
        var other = ASync.AfterXFrames(4, () => { });
        var routine = ASync.StartRoutine(Body());
        var outcome = routine.ToFuture();

        host.Step(10);

        // The body starts in frame 0, the two nulls take it to 2, the other routine ends in 4, and
        // the unknown value 7 costs one frame and a log line, giving 5.
        Assert.Equal([0, 2, 4, 5], frames);
        Assert.Equal(Some.a(true), outcome.CurrentValue());
        Assert.Equal(Some.a(true), routine.ToFuture().CurrentValue());
        Assert.Matches("^1: .* yielding unknown Int32$", Assert.Single(host.Lines).Text);

        IEnumerator Body()
        {
            frames.Add(Time.FrameCount);
            // An array's enumerator serves as a nested body, and each of its two nulls waits one
            // frame.
            yield return new object?[2].GetEnumerator();
            frames.Add(Time.FrameCount);
            yield return other;
            frames.Add(Time.FrameCount);
            yield return 7;
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void AStopIsSeenAtTheNextResumeAndTheActionNeverRuns()
    {
        using var host = new TestHost();
        List<bool> outcomes = [];
        var routine = ASync.WithDelay(1, () => Assert.Fail());
        routine.OnComplete(outcomes.Add);
        // Disposing the subscription withdraws the callback, so its failure is never reached.
        routine.OnComplete(_ => Assert.Fail()).Dispose();

        // Only requests the stop: the routine is still waiting out its second and notices the
        // request when that wait ends.
        routine.Stop();
        host.Wait(0.5f);
        Assert.True(routine.IsRunning());
        host.Wait(0.5f);
        // Subscribing to a finished routine calls the handler at once, which accounts for the
        // second false.
        routine.OnFinish += outcomes.Add;

        Assert.True(routine.IsFinished());
        Assert.Equal([false, false], outcomes);
    }

    [Fact]
    public void ARoutineThatThrowsOrLosesItsHostStaysRunning()
    {
        using var host = new TestHost();
        var node = new Node();
        var orphan = ASync.NextFrame(node, () => Assert.Fail());
        var thrower = ASync.NextFrame(() => throw new IOException("boom"));
        node.DestroyNow();

        host.Step(3);

        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
        // Neither the destroyed node nor the exception marks its routine as finished, so IsRunning
        // alone does not show that a routine will still advance.
        Assert.True(orphan.IsRunning() && thrower.IsRunning());
    }

    /// <summary>
    /// At half speed one second of game or fixed time takes two unscaled seconds, hence 100 frames
    /// against 50. A zero delay still costs one frame on game time but completes at once on real
    /// time.
    /// </summary>
    [Theory]
    [InlineData(TimeScale.GameTime, 1, 100)]
    [InlineData(TimeScale.FixedTime, 1, 100)]
    [InlineData(TimeScale.UnscaledTime, 1, 50)]
    [InlineData(TimeScale.Realtime, 1, 50)]
    [InlineData(TimeScale.GameTime, 0, 1)]
    [InlineData(TimeScale.Realtime, 0, 0)]
    public void ADelayIsCountedOnItsClock(TimeScale clock, float seconds, int framesAtHalfSpeed)
    {
        using var host = new TestHost();
        Time.Scale = 0.5f;

        var done = ASync.WithDelayFuture(seconds, timeScale: clock);
        host.StepUntil(() => done.isCompleted);

        Assert.Equal(framesAtHalfSpeed, Time.FrameCount);
    }

    /// <summary>
    /// A period of 0.1 seconds spans five frames. Zero, negative and tiny periods all come down to
    /// one run a frame.
    /// </summary>
    [Theory]
    [InlineData(0.1f, new[] { 0, 5, 10 })]
    [InlineData(0, new[] { 0, 1, 2 })]
    [InlineData(-1, new[] { 0, 1, 2 })]
    [InlineData(1e-9f, new[] { 0, 1, 2 })]
    public void ARepeatKeepsItsPeriodButRunsAtMostOnceAFrame(float period, int[] expected)
    {
        using var host = new TestHost();
        // Game time stands still, so the repeats can only advance on a clock that ignores the
        // scale.
        Time.Scale = 0;
        List<int> atOnce = [], delayed = [];
        ASync.EveryXSeconds(period, () => Note(atOnce) < 3);
        ASync.EveryXSecondsWithDelay(period, () => Note(delayed) < 2);

        host.Step(30);

        Assert.Equal(expected, atOnce);
        // The delayed repeat lacks the run at frame 0 and otherwise keeps the same frames.
        Assert.Equal(expected[1..], delayed);

        static int Note(List<int> frames)
        {
            frames.Add(Time.FrameCount);
            return frames.Count;
        }
    }

    [Fact]
    public void TicksEndWithTheirTrackerAndWaitingAllocatesNothing()
    {
        using var host = new TestHost();
        var ticks = 0;
        ASync.EveryXObservable(tracker, ASync.EveryFrame).observable.Subscribe(tracker, _ => ticks++);
        ASync.WithDelay(100, () => { }, timeScale: TimeScale.Realtime);
        // These frames run before the measurement, so that one-off allocations of the first passes
        // are not counted.
        host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        tracker.Dispose();
        host.Step(5);
        // Five frames before the measurement and five within it; the five after the tracker's
        // disposal add nothing.
        Assert.Equal(10, ticks);
    }

    [Fact]
    public void AFixedStepDelayRunsAtMostOnceEvenInAFrameOfSeveralSteps()
    {
        using var host = new TestHost();
        var node = new Node();
        var cancel = ASync.WithDelayFixedUpdate(node, 0.06f, () => Assert.Fail());
        // The cancel action is itself the delayed work: it runs after one fixed step and withdraws
        // the longer delay above before its 0.06 seconds are up.
        ASync.WithDelayFixedUpdate(node, Time.FixedDelta, cancel);
        ASync.WithDelayFixedUpdate(node, Time.FixedDelta, () => throw new IOException("boom"));

        host.Step(2, seconds: 0.1f);
        // Cancelling again, after the delay is gone, has no effect.
        cancel();

        // A single error shows that the throwing action was not run again in later steps, and the
        // helper component leaves the node once nothing waits.
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
        Assert.Null(node.Get<ASyncFixedUpdateHelperBehaviour>());
    }

    [Fact]
    public void ARepeatOnAContextRunsUntilItsActionDeclines()
    {
        using var host = new TestHost();
        var runs = 0;
        // The delay is worked out anew before each run: one second while runs is 0, then two while
        // it is 1. The second run returns false, so the repeat ends after three seconds, or 150
        // frames.
        var repeat = TimeContexts.playMode.Every(() => TimeSpan.FromSeconds(runs + 1), () => ++runs < 2);
        var outcome = repeat.ToFuture();

        host.StepUntil(repeat.IsFinished);

        Assert.Equal((2, 150), (runs, Time.FrameCount));
        Assert.Equal(Some.a(true), outcome.CurrentValue());
    }

    [Fact]
    public void ADisposedRepeatStaysStopped()
    {
        using var host = new TestHost();
        var second = TimeSpan.FromSeconds(1);
        var runs = 0;
        // With a zero first delay the action runs inside this call, so disposing the repeat
        // afterwards only prevents the run due a second later.
        var startedAtOnce = TimeContexts.realTime.Every(TimeSpan.Zero, () => (++runs > 0).Opt(second));
        startedAtOnce.Dispose();
        // Declared before it is assigned because the action captures it; the first run is a second
        // away, so the variable is set by then.
        IRoutine selfStopping = null!;
        selfStopping = TimeContexts.realTime.EveryForever(() => second, () =>
        {
            runs++;
            selfStopping.Dispose();
        });

        host.Step(2);
        // Only the second repeat still has work scheduled, as disposing the first withdrew its
        // own.
        Assert.Equal(1, Engine.PendingWork);
        host.Wait(5);

        Assert.Equal((2, 0), (runs, Engine.PendingWork));
        Assert.Equal((RoutineState.Stopped, RoutineState.Stopped), (startedAtOnce.state, selfStopping.state));
    }

    [Fact]
    public void AnEndlessRowOfZeroDelaysLetsTheFrameEnd()
    {
        using var host = new TestHost();
        // A set, because the action may run more than once in a frame and only the frames reached
        // matter.
        HashSet<int> frames = [];

        TimeContexts.realTime.EveryForever(() => TimeSpan.Zero, () => frames.Add(Time.FrameCount));
        host.Step(2);

        Assert.Equal([0, 1, 2], frames);
    }

    /// <summary>
    /// Each frame adds 0.02 / 0.05 = 0.4. The third step would reach 1.2, which is reported as 1
    /// with alwaysFinish and left out without it. A zero interval gives one part.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true, "0 0.4 0.8 1")]
    [InlineData(0.05f, false, "0 0.4 0.8")]
    [InlineData(0, true, "0")]
    public void AnIntervalReportsItsProgress(float seconds, bool alwaysFinish, string expected)
    {
        using var host = new TestHost();
        // Moves the clock off zero, so progress has to be measured from the interval's own start.
        host.Step(3);
        List<string> progress = [];

        foreach (var part in new RoutineInterval(new Duration(seconds), alwaysFinish: alwaysFinish))
        {
            progress.Add(Invariant($"{part.value:0.##}"));
            host.Step();
        }

        Assert.Equal(expected, string.Join(' ', progress));
    }

    /// <summary>
    /// With n = 3 a wait follows index 0 and every third index after it. Zero, or more than the ten
    /// elements, leaves only the wait after index 0, and all elements are still handled.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 3, 6, 9 })]
    [InlineData(0, new[] { 0 })]
    [InlineData(11, new[] { 0 })]
    public void WorkIsSpreadOverWaits(int n, int[] waitsAfter)
    {
        var last = -1;
        List<int> waits = [];

        var body = new char[10].OverNYieldInstructions(n, (_, index) => last = index);
        while (body.MoveNext())
            waits.Add(last);

        Assert.Equal(waitsAfter, waits);
        Assert.Equal(9, last);
    }
}
