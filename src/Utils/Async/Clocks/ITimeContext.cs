namespace Quarn.core.async;

/// <summary>Tells the time.</summary>
public interface IClock
{
    TimeSpan passedSinceStartup { get; }
}

/// <summary>A clock that can run an action after a delay.</summary>
public interface ITimeContext : IClock
{
    /// <returns>A handle that cancels the action when it is disposed.</returns>
    IDisposable After(TimeSpan duration, Action action);
}

/// <summary>A time context whose delays are routines on the frame loop.</summary>
public interface IEngineTimeContext : ITimeContext
{
    new IRoutine After(TimeSpan duration, Action action);
}
