namespace Quarn.core.reactive;

/// <summary>A tracker whose lifetime its holder ends: disposing it disposes what it tracks.</summary>
public interface IDisposableTracker : IInspectableTracker, IDisposable;
