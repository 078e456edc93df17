namespace Quarn.core.reactive;

/// <summary>
/// Keeps nothing. Observables hold their handles only weakly, so whoever subscribes on this tracker must keep the
/// handle.
/// </summary>
public sealed class NoOpDisposableTracker : IDisposableTracker
{
    NoOpDisposableTracker() { }

    public static NoOpDisposableTracker instance { get; } = new();

    public int trackedCount => 0;
    public IEnumerable<TrackedDisposable> trackedDisposables => [];

    public void Track(IDisposable disposable) { }

    public void Untrack(IDisposable disposable) { }

    public void Dispose() { }
}
