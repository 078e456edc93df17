using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

/// <summary>An entry whose visual is a new copy of its template.</summary>
public sealed class WrappedItem<A, V>(A value, V template, Action<A, V, ITracker> setup)
    : WrappedItemBase<A, V>(value, template, setup) where V : Component
{
    public override RectTransform InstantiateVisual(RectTransform parent, ITracker tracker)
    {
        var copy = template.Node.Clone(parent.Transform);
        TrySetup(copy.Require<V>(), tracker);
        return copy.RectTransform;
    }

    public override void DestroyVisual(RectTransform visual) => visual.IfAlive()?.Node.Destroy();
}
