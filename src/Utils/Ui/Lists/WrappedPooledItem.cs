using Quarn.core.reactive;
using Tovoland.Services.Collections;

namespace Tovoland.Services.Utils;

/// <summary>An entry whose visual is on loan from a pool, which must keep its objects below the content.</summary>
public sealed class WrappedPooledItem<A, V>(A value, V template, ObjectPool<V> pool, Action<A, V, ITracker> setup)
    : WrappedItemBase<A, V>(value, template, setup) where V : Component
{
    public override RectTransform InstantiateVisual(RectTransform parent, ITracker tracker)
    {
        var visual = pool.Take();
        if (TrySetup(visual, tracker))
            tracker.Track(() => pool.GiveBack(visual));
        return visual.Node.RectTransform;
    }

    /// <summary>The visual's tracker has given it back.</summary>
    public override void DestroyVisual(RectTransform visual) { }
}
