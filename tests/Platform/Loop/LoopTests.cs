/*
 * Checks the frame loop: its clocks, routines, delayed calls, messages, tasks and the handling of
 * errors. Each test puts small scripts on new nodes or starts tasks, then advances the host by
 * frames or seconds. See notes a word with the current frame number in seen, so one comparison
 * covers both order and timing. The expected numbers rest on frames of 0.02 seconds.
 */
using System.Collections;

namespace Tovoland.Platform.Tests;

public sealed class LoopTests : IDisposable
{
    readonly TestHost host = new();
    readonly List<string> seen = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStallIsCappedOnEveryClockButTheRealOne()
    {
        // A frame counts for at most 0.1 seconds, and scaling comes after that cap: 0.1 * 0.5 =
        // 0.05. The real clock takes all 10 seconds.
        Time.Scale = 0.5f;
        host.Step(seconds: 10);
        Assert.Equal((0.05f, 0.1f, 10f), (Time.Now, Time.Unscaled, Time.Real));
        // Even a frame in which no time passed has a positive Delta, so code may divide by it.
        host.Step(seconds: 0);
        Assert.True(Time.Delta > 0);
    }

    [Fact]
    public void ARoutineResumesAfterEachKindOfWait()
    {
        // StartRoutine runs the body up to its first yield at once, which is why "first" is seen
        // in frame 0.
        new Node().Add<Counter>().StartRoutine(Body());
        host.Step(12);
        Assert.Equal(["first 0", "null 1", "end 1", "nested 2", "seconds 7", "fixed 8", "condition 10"], seen);

        IEnumerator Body()
        {
            See("first");
            yield return null;
            See("null");
            // The end of the frame comes after routines that waited on null resume, so both steps
            // fall in frame 1.
            yield return Wait.EndOfFrame;
            See("end");
            // A yielded enumerator is run to its end before the body goes on. This one yields null
            // once and so costs one frame.
            yield return new object?[] { null }.GetEnumerator();
            See("nested");
            // 0.1 seconds are five frames, from 2 to 7.
            yield return Wait.Seconds(0.1f);
            See("seconds");
            yield return Wait.FixedStep;
            See("fixed");
            yield return Wait.Until(() => Time.FrameCount == 10);
            See("condition");
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesButOnlyDestructionEndsDelayedCalls()
    {
        var counter = new Node().Add<Counter>();
        var routine = counter.StartRoutine(Wait.Until(() => false));
        // Calls fall due at 0.1, 0.3 and 0.5 seconds, so three are counted although the node is
        // inactive.
        counter.CallRepeating(nameof(Counter.Count), firstAfter: 0.1f, period: 0.2f);
        counter.Node.SetActive(false);
        host.Wait(0.5f);
        Assert.False(routine.IsRunning);
        Assert.Equal(3, counter.total);

        // The total has to stay at 3 from here: first the repeating call is cancelled, then the
        // later one is lost with its component.
        counter.CancelCalls(nameof(Counter.Count));
        host.Wait(1);
        counter.CallLater(nameof(Counter.Count), 0.1f);
        counter.DestroyComponent();
        host.Wait(1);
        Assert.Equal((3, 0), (counter.total, Engine.PendingWork));
    }

    [Fact]
    public void AMessagePicksTheOverloadThatFitsAndNeedsNoReceiver()
    {
        var counter = new Node().Add<Counter>();
        // 10 goes to the overload that takes a number. The text fits no parameter, so the plain
        // Count adds 1, making 11. A message without a receiver is no error.
        counter.Node.Send(nameof(Counter.Count), 10);
        counter.Node.Send(nameof(Counter.Count), "not a number");
        counter.Node.Send("Unheard");
        Assert.Equal(11, counter.total);
    }

    [Fact]
    public void TasksContinueOnTheMainThreadInTheFrameThatFinishedThem()
    {
        host.Await(Work());
        Assert.Equal(["timed out 5", "finished 10"], seen);

        async Task Work()
        {
            // Game time stands still, so the waits below can end only on the unscaled and real
            // clocks.
            Time.Scale = 0;
            var slow = Frame.Delay(0.2f, Clock.Unscaled);
            // The timeout gives up waiting after 0.1 seconds, in frame 5, but does not end the
            // delay itself, which finishes in frame 10.
            await Assert.ThrowsAsync<TimeoutException>(() => slow.Timeout(0.1f, Clock.Real));
            See("timed out");
            await slow;
            See("finished");
            // The sleep runs on a pool thread, and the code after the await must be back on the
            // main thread.
            await Task.Run(() => Thread.Sleep(5));
            Assert.True(MainThread.IsCurrent);
        }
    }

    [Fact]
    public void TheSemaphoreServesInOrderAndForgottenFailuresAreLogged()
    {
        OneSlotSemaphore slot = new();
        // The first turn gets the slot at once, in frame 0. Each holder keeps it for one frame, so
        // the others follow in frames 1 and 2.
        foreach (var name in new[] { "a", "b", "c" })
            TakeTurn(name).Forget();
        host.Step(4);
        Assert.Equal(["a 0", "b 1", "c 2"], seen);
        Assert.Equal(3, host.TakeErrors().Length);

        async Task TakeTurn(string name)
        {
            await slot.WaitAsync();
            See(name);
            await Frame.Next();
            // The slot is given back before the throw, or the next in line would wait for ever.
            slot.Release();
            throw new InvalidOperationException(name);
        }
    }

    [Fact]
    public void AnErrorThatComesBackEveryFrameIsReportedOnceForEachKindAndPlace()
    {
        var thrower = new Node().Add<Thrower>();
        // The call repeats every frame, so this script fails twice in each: once in Update and
        // once in Fail.
        thrower.CallRepeating(nameof(Thrower.Fail), 0, TestHost.FrameSeconds);
        host.Step(50);
        thrower.other = true;
        host.Step(50);
        new Node().Add<LooksUpShelf>();
        new Node().Add<LooksUpDrawer>();
        host.Step(50);

        // Each failure is still logged: 50 frames with 2, 50 with 2 and 50 with 4 make 400. Only
        // the crash file leaves out repeats.
        Assert.Equal(400, host.TakeErrors().Length);
        var reports = host.Written(LocalReportingService.CrashesFile)
            .Select(line => ((string)line["nonFatal"]!).Split(Environment.NewLine)[0]);
        Assert.Equal(
            ["System.InvalidOperationException: each frame", "System.InvalidOperationException: on call",
                "System.ArgumentException: each frame",
                "System.Collections.Generic.KeyNotFoundException: The given key 'shelf' was not present in the dictionary.",
                "System.Collections.Generic.KeyNotFoundException: The given key 'drawer' was not present in the dictionary."],
            reports);
    }

    /// <summary>The game ends with the first fault that it cannot go on from, not with one met after it.</summary>
    [Fact]
    public void OfTwoFaultsThatEndTheGameInOneFrameTheFirstIsTheEnd()
    {
        var first = new InvalidOperationException("first");
        new Node().Add<Ender>().fault = first;
        new Node().Add<Ender>().fault = new InvalidOperationException("second");
        // Both scripts fail in this frame, which still runs to its end. The fault is thrown by the
        // next step.
        host.Step();

        Assert.Same(first, Assert.Throws<InvalidOperationException>(() => host.Step()));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var counter = new Node().Add<Counter>();
        counter.StartRoutine(Wait.Until(() => false));
        counter.CallRepeating(nameof(Counter.Count), 0, 0.02f);
        // The finger stays down, so that handling a held press is measured too.
        host.Press(new(10, 10));
        // These frames let one-time work, such as compiling methods and growing lists, happen
        // before the count begins.
        host.Step(50);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void See(string what) => seen.Add($"{what} {Time.FrameCount}");

    sealed class Thrower : Script
    {
        public bool other;

        public void Fail() => throw new InvalidOperationException("on call");

        /// <summary>
        /// Both kinds are thrown from one place, so only the type of the exception sets them apart.
        /// </summary>
        protected override void Update() =>
            throw (other ? new ArgumentException("each frame") : new InvalidOperationException("each frame"));
    }

    /// <summary>Meets a fault that the game cannot go on from.</summary>
    sealed class Ender : Script
    {
        public Exception fault = null!;

        protected override void Update() => Engine.Fail(fault);
    }

    /// <summary>Two scripts that fail inside the same library method, each in its own place.</summary>
    sealed class LooksUpShelf : Script
    {
        readonly Dictionary<string, int> places = [];

        /// <summary>
        /// The dictionary is read before it is written, so the key is never added and each frame
        /// fails again.
        /// </summary>
        protected override void Update() => places["shelf"]++;
    }

    sealed class LooksUpDrawer : Script
    {
        readonly Dictionary<string, int> places = [];

        protected override void Update() => places["drawer"]++;
    }

    sealed class Counter : Script
    {
        public int total;

        public void Count() => total++;

        protected override void Update() => Transform.Position += Vector3.UnitX;

        /// <summary>
        /// Private, which shows that a message reaches such methods as well.
        /// </summary>
        void Count(int by) => total += by;
    }
}
