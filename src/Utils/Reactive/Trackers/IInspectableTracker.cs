namespace Quarn.core.reactive;

/// <summary>A tracker that tells what it holds.</summary>
public interface IInspectableTracker : ITracker
{
    int trackedCount { get; }
    IEnumerable<TrackedDisposable> trackedDisposables { get; }
}
