namespace Quarn.core.async;

/// <summary>
/// A chain of delays behind one handle. It stops at once when disposed, even from inside its own action.
/// </summary>
public sealed class TimeContextEveryDurationRoutine : CustomWait, IRoutine
{
    const int MostRunsAtOnce = 64;

    static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1);

    readonly IEngineTimeContext tc;
    readonly Func<Option<TimeSpan>> action;
    IRoutine? current;
    int delaysStarted;
    int nestedRuns;

    internal TimeContextEveryDurationRoutine(IEngineTimeContext tc, TimeSpan firstDelay, Func<Option<TimeSpan>> action)
    {
        (this.tc, this.action) = (tc, action);
        RunAfter(firstDelay);
    }

    /// <summary>A listener that is added after the end is never called.</summary>
    public event RoutineFinishedOrStopped? OnFinish;

    public RoutineState state { get; private set; }

    public override bool keepWaiting => state.IsRunning();

    public void Dispose()
    {
        if (!state.IsRunning())
            return;

        current?.Dispose();
        End(RoutineState.Stopped);
    }

    void RunAfter(TimeSpan delay)
    {
        // A delay of zero may run the action inside After. An endless row of them must let the frame end.
        if (nestedRuns >= MostRunsAtOnce && delay < ShortestWait)
            delay = ShortestWait;

        var turn = ++delaysStarted;
        nestedRuns++;
        var routine = tc.After(delay, Run);
        nestedRuns--;

        // If the action has run already, the pending delay is a later one.
        if (turn == delaysStarted)
            current = routine;
    }

    void Run()
    {
        if (!state.IsRunning())
            return;

        var nextDelay = action();
        if (!state.IsRunning())
            return;

        if (nextDelay.ValueOut(out var delay))
            RunAfter(delay);
        else
            End(RoutineState.Finished);
    }

    void End(RoutineState finalState)
    {
        state = finalState;
        OnFinish?.Invoke(finalState == RoutineState.Finished);
        OnFinish = null;
    }
}
