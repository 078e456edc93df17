namespace Quarn.core.async;

/// <summary>Repeats an action on a time context. Each delay is counted from the end of the run before it.</summary>
public static class TimeContextExts
{
    /// <summary>The action answers with the delay before its next run, or with none to finish.</summary>
    public static IRoutine Every(this IEngineTimeContext tc, TimeSpan firstDelay, Func<Option<TimeSpan>> action) =>
        new TimeContextEveryDurationRoutine(tc, firstDelay, action);

    /// <summary>The action answers with true to run again.</summary>
    public static IRoutine Every(this IEngineTimeContext tc, Func<TimeSpan> calculateDelay, Func<bool> action) =>
        tc.Every(calculateDelay(), () => action() ? Option.Some(calculateDelay()) : None._);

    public static IRoutine EveryForever(this IEngineTimeContext tc, Func<TimeSpan> calculateDelay, Action action) =>
        tc.Every(calculateDelay, () =>
        {
            action();
            return true;
        });
}
