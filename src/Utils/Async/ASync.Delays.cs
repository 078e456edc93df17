/*
 * Runs an action after a delay, after some frames or at the end of another enumerator. The
 * WithDelay overloads narrow down to one that hands WithDelayEnumerator to a FrameRoutine, while
 * the frame-based methods use NextFrameEnumerator or EveryFrame. WithDelayFixedUpdate stands
 * apart: a component added to the node counts the time down.
 */
using System.Collections;

namespace Quarn.core.async;

public static partial class ASync
{
    const double ShortestFixedDelay = 0.000001;

    public static IRoutine WithDelay(
        float seconds, Action action, Script? host = null, TimeScale timeScale = TimeScale.GameTime) =>
        WithDelay(new Duration(seconds), action, host, timeScale);

    public static IRoutine WithDelay(
        Duration duration, Action action, Script? host = null, TimeScale timeScale = TimeScale.GameTime) =>
        WithDelay(duration, action, timeScale.AsContext(), host);

    /// <summary>A host that is missing or already destroyed is replaced by the hidden one.</summary>
    public static IRoutine WithDelay(Duration duration, Action action, ITimeContext timeContext, Script? host = null) =>
        new FrameRoutine(host.IfAlive() ?? behaviour, WithDelayEnumerator(duration, action, timeContext));

    /// <summary>Never completes if the host is destroyed first.</summary>
    public static IFuture<Unit> WithDelayFuture(
        float seconds, Script? host = null, TimeScale timeScale = TimeScale.GameTime) =>
        WithDelay(seconds, DoNothing, host, timeScale).ToFuture().Map(static _ => Unit._);

    /// <returns>An action that cancels the delay.</returns>
    public static Action WithDelayFixedUpdate(Node node, float delay, Action act)
    {
        // Too short to wait for: the action runs before this method returns, and the returned
        // handle does nothing.
        if (delay < ShortestFixedDelay)
        {
            act();
            return DoNothing;
        }

        // A new component for each call, so several delays on one node run and cancel
        // independently.
        var helper = node.Add<ASyncFixedUpdateHelperBehaviour>();
        helper.Init(delay, act);
        return helper.Cancel;
    }

    public static IRoutine NextFrame(Action action) => NextFrame(behaviour, action);

    public static IRoutine NextFrame(Node node, Action action) => NextFrame(RoutineHelper(node), action);

    public static IRoutine NextFrame(Script host, Action action) => new FrameRoutine(host, NextFrameEnumerator(action));

    public static IRoutine AfterXFrames(int framesToSkip, Action action) =>
        AfterXFrames(behaviour, framesToSkip, action);

    /// <summary>
    /// EveryFrame makes its first call at once, so 0 runs the action immediately, while 2 counts 2,
    /// 1, 0 and runs it two frames later.
    /// </summary>
    public static IRoutine AfterXFrames(Script host, int framesToSkip, Action action) => EveryFrame(host, () =>
    {
        if (framesToSkip > 0)
        {
            framesToSkip--;
            return true;
        }

        action();
        return false;
    });

    public static IEnumerator NextFrameEnumerator(Action action)
    {
        yield return null;
        action();
    }

    /// <summary>A delay of zero runs the action at once, except on game time, where it takes a frame.</summary>
    public static IEnumerator WithDelayEnumerator(Duration duration, Action action, ITimeContext timeContext)
    {
        if (timeContext == TimeContexts.playMode)
        {
            yield return Wait.Seconds(duration.totalSeconds);
        }
        else
        {
            var waiter = timeContext == TimeContexts.fixedTime ? Wait.FixedStep : null;
            // Computed once, before waiting: a 2 s delay begun at 10 s ends at the first check
            // that reads 12 s or more.
            var target = timeContext.passedSinceStartup + duration.ToTimeSpan;
            while (target > timeContext.passedSinceStartup)
                yield return waiter;
        }

        action();
    }

    /// <summary>
    /// Passes each inner step on unchanged; if the enumerator throws, the action is not run.
    /// </summary>
    public static IEnumerator AfterThis(this IEnumerator enumerator, Action action)
    {
        while (enumerator.MoveNext())
            yield return enumerator.Current;
        action();
    }

    static void DoNothing() { }
}
