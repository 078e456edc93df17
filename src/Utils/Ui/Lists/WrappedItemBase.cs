using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

/// <summary>Shows a value with a template, whose size it has. Entries of a kind are equal by value.</summary>
public abstract class WrappedItemBase<A, V>(A value, V template, Action<A, V, ITracker> setup) : IEntry
    where V : Component
{
    public readonly A value = value;
    public readonly V template = template;

    public Vector2 anchorMin => template.Node.RectTransform.AnchorMin;

    public Vector2 anchorMax => template.Node.RectTransform.AnchorMax;

    public Vector2 rectSize => template.Node.RectTransform.Size;

    public abstract RectTransform InstantiateVisual(RectTransform parent, ITracker tracker);

    public abstract void DestroyVisual(RectTransform visual);

    public override bool Equals(object? obj) =>
        obj?.GetType() == GetType() && EqualityComparer<A>.Default.Equals(value, ((WrappedItemBase<A, V>)obj).value);

    public override int GetHashCode() => value?.GetHashCode() ?? 0;

    /// <summary>A failure is logged, and the visual is shown all the same.</summary>
    protected bool TrySetup(V visual, ITracker tracker)
    {
        try
        {
            setup(value, visual, tracker);
            return true;
        }
        catch (Exception exception)
        {
            Terminal.Exception(exception, visual);
            return false;
        }
    }
}
