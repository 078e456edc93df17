using System.Collections;

namespace Quarn.core.async;

/// <summary>
/// The handle of running work. Disposing it stops the work; a routine that yields it waits for its end.
/// </summary>
public interface IRoutine : IDisposable, IEnumerator
{
    event RoutineFinishedOrStopped OnFinish;

    RoutineState state { get; }
}

/// <summary>Hears of a routine's end: true when it ran out, false when it was stopped.</summary>
public delegate void RoutineFinishedOrStopped(bool finished);

/// <summary>A routine that has thrown, or whose host is gone, stays running.</summary>
public enum RoutineState : byte
{
    Running,
    Stopped,
    Finished,
}
