using System.Collections;
using Quarn.core.reactive;

namespace Quarn.core.async;

public static partial class ASync
{
    /// <summary>
    /// A shorter wait might be over as soon as it begins, and the repeat would never let the frame end.
    /// </summary>
    const float ShortestPeriod = 0.001f;

    public static IRoutine EveryFrame(Func<bool> f) => EveryFrame(behaviour, f);

    public static IRoutine EveryFrame(Node node, Func<bool> f) => EveryFrame(RoutineHelper(node), f);

    /// <summary>Calls the function at once, and then once a frame for as long as it returns true.</summary>
    public static IRoutine EveryFrame(Script host, Func<bool> f) =>
        new FrameRoutine(host, EveryWaitEnumerator(null, f));

    public static IRoutine EveryXSeconds(float seconds, Func<bool> f) => EveryXSeconds(seconds, behaviour, f);

    public static IRoutine EveryXSeconds(float seconds, Node node, Func<bool> f) =>
        EveryXSeconds(seconds, RoutineHelper(node), f);

    /// <summary>Calls the function at once, and then on real time for as long as it returns true.</summary>
    public static IRoutine EveryXSeconds(float seconds, Script host, Func<bool> f) =>
        new FrameRoutine(host, EveryWaitEnumerator(Period(seconds), f));

    public static IRoutine EveryXSecondsWithDelay(float seconds, Func<bool> f) =>
        StartRoutine(EveryWaitEnumeratorWithInitialDelay(Period(seconds), f));

    /// <summary>Turns a repeat into a stream of ticks that ends with the tracker.</summary>
    public static (IRxObservable2<Unit> observable, IRoutine routine) EveryXObservable(
        ITracker tracker, Func<Func<bool>, IRoutine> createRoutine)
    {
        var ticks = new Subject2<Unit>();
        var routine = createRoutine(() =>
        {
            ticks.Push(Unit._);
            return true;
        });
        tracker.Track(routine);
        return (ticks, routine);
    }

    public static IEnumerator EveryFrameEnumerator(Action action)
    {
        while (true)
        {
            action();
            yield return null;
        }
    }

    public static IEnumerator EveryWaitEnumerator(object? wait, Func<bool> f)
    {
        while (f())
            yield return wait;
    }

    public static IEnumerator EveryWaitEnumeratorWithInitialDelay(object? wait, Func<bool> f)
    {
        do
            yield return wait;
        while (f());
    }

    static WaitForSecondsRealtimeReusable? Period(float seconds) => seconds >= ShortestPeriod ? new(seconds) : null;
}
