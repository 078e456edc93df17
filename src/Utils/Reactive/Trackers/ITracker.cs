namespace Quarn.core.reactive;

/// <summary>Owns disposables for a lifetime.</summary>
public interface ITracker
{
    void Track(IDisposable disposable);

    /// <summary>Forgets the disposable without disposing it.</summary>
    void Untrack(IDisposable disposable);
}

/// <summary>A tracker that tells what it holds.</summary>
public interface IInspectableTracker : ITracker
{
    int trackedCount { get; }
    IEnumerable<TrackedDisposable> trackedDisposables { get; }
}

/// <summary>A tracker whose lifetime its holder ends: disposing it disposes what it tracks.</summary>
public interface IDisposableTracker : IInspectableTracker, IDisposable;
