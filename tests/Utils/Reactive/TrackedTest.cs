using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

/// <summary>Gives each test a tracker that is disposed after it.</summary>
public abstract class TrackedTest : IDisposable
{
    protected readonly DisposableTracker tracker = new();

    public void Dispose()
    {
        tracker.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A list that fills with everything the observable emits.</summary>
    protected List<T> Record<T>(IRxObservable2<T> observable)
    {
        List<T> seen = [];
        observable.Subscribe(tracker, seen.Add);
        return seen;
    }

    protected static void Push<T>(Subject2<T> subject, params T[] values) => Array.ForEach(values, subject.Push);

    protected static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
