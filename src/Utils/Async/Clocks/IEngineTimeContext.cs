namespace Quarn.core.async;

/// <summary>A time context whose delays are routines on the frame loop.</summary>
public interface IEngineTimeContext : ITimeContext
{
    new IRoutine After(TimeSpan duration, Action action);
}
