namespace Quarn.core.async;

/// <summary>
/// A chain of delays behind one handle. It stops at once when disposed, even from inside its own action.
/// </summary>
public sealed class TimeContextEveryDurationRoutine : CustomWait, IRoutine
{
    readonly IEngineTimeContext tc;
    readonly Func<Option<TimeSpan>> action;
    IRoutine? current;
    int delaysStarted;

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
        if (!state.IsRunning()) return;

        current?.Dispose();
        End(RoutineState.Stopped);
    }

    void RunAfter(TimeSpan delay)
    {
        var turn = ++delaysStarted;
        var routine = tc.After(delay, Run);

        // A delay of zero may have run the action already, and then the pending delay is a later one.
        if (turn == delaysStarted) current = routine;
    }

    void Run()
    {
        if (!state.IsRunning()) return;

        var nextDelay = action();
        if (!state.IsRunning()) return;

        if (nextDelay.ValueOut(out var delay)) RunAfter(delay);
        else End(RoutineState.Finished);
    }

    void End(RoutineState finalState)
    {
        state = finalState;
        OnFinish?.Invoke(finalState == RoutineState.Finished);
        OnFinish = null;
    }
}
