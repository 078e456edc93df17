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
