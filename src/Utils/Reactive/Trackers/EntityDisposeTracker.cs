using Quarn.core.reactive;

namespace Functional.Reactive;

/// <summary>A tracker that is disposed when its node is destroyed.</summary>
public sealed class EntityDisposeTracker : Script, ITracker
{
    readonly DisposableTracker tracker = new();

    public void Track(IDisposable disposable) => tracker.Track(disposable);

    public void Untrack(IDisposable disposable) => tracker.Untrack(disposable);

    protected override void OnDestroy() => tracker.Dispose();
}
