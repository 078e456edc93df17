using Quarn.core.reactive;

namespace Quarn.core.async;

/// <summary>Stops routines and waits for them.</summary>
public static class RoutineExts
{
    public static void Stop(this IRoutine routine) => routine.Dispose();

    public static bool IsRunning(this RoutineState state) => state == RoutineState.Running;

    public static bool IsRunning(this IRoutine routine) => routine.state.IsRunning();

    /// <summary>Also true of a routine that was stopped.</summary>
    public static bool IsFinished(this RoutineState state) => !state.IsRunning();

    public static bool IsFinished(this IRoutine routine) => routine.state.IsFinished();

    /// <summary>Completes with true when the routine runs out, and with false when it is stopped.</summary>
    public static IFuture<bool> ToFuture(this IRoutine routine) =>
        Future.Async<bool>(promise => routine.OnComplete(promise.Complete));

    public static ISubscription OnComplete(this IRoutine routine, RoutineFinishedOrStopped listener)
    {
        switch (routine.state)
        {
            case RoutineState.Running:
                routine.OnFinish += listener;
                return new Subscription(() => routine.OnFinish -= listener);
            case RoutineState.Stopped or RoutineState.Finished:
                listener(routine.state == RoutineState.Finished);
                return Subscription.Empty;
            default:
                throw new ExhaustiveMatchException(routine.state);
        }
    }
}
