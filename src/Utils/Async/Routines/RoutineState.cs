namespace Quarn.core.async;

/// <summary>A routine that has thrown, or whose host is gone, stays running.</summary>
public enum RoutineState : byte
{
    Running,
    Stopped,
    Finished,
}
