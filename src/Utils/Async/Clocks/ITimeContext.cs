namespace Quarn.core.async;

/// <summary>A clock that can run an action after a delay.</summary>
public interface ITimeContext : IClock
{
    /// <returns>A handle that cancels the action when it is disposed.</returns>
    IDisposable After(TimeSpan duration, Action action);
}
