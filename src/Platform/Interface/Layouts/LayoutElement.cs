namespace Tovoland.Platform;

/// <summary>Sizes set by hand, which hold over those of the node's other elements. A negative one is not set.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutElement
{
    public Vector2 Min { get; set => Change(ref field, value); } = new(-1);
    public Vector2 Preferred { get; set => Change(ref field, value); } = new(-1);
    public Vector2 Flexible { get; set => Change(ref field, value); } = new(-1);

    /// <summary>Keeps the node out of its parent's layout.</summary>
    public bool Ignored { get; set => Change(ref field, value); }

    public int LayoutPriority => 1;

    public LayoutSizes Measure(Axis axis) => new(Min[(int)axis], Preferred[(int)axis], Flexible[(int)axis]);
}
