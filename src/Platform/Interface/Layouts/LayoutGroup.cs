namespace Tovoland.Platform;

/// <summary>Places the active children of its node, in sibling order.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutGroup, ILayoutElement
{
    readonly List<RectTransform> children = [];

    public Padding Padding { get; set => Change(ref field, value); }
    public Alignment ChildAlignment { get; set => Change(ref field, value); }

    /// <summary>The children that take part, as of the start of the present measuring or arranging.</summary>
    protected IReadOnlyList<RectTransform> Children => children;

    public LayoutSizes Measure(Axis axis)
    {
        FindChildren();
        return MeasureChildren(axis);
    }

    public void Arrange(Axis axis)
    {
        FindChildren();
        ArrangeChildren(axis);
    }

    protected abstract LayoutSizes MeasureChildren(Axis axis);

    protected abstract void ArrangeChildren(Axis axis);

    /// <summary>Where a block of some size begins, from the left or the top, once aligned within the padding.</summary>
    protected float StartOffset(Axis axis, float blockSize) =>
        Padding.Before(axis) + (Room(axis) - blockSize) * ChildAlignment.Shares[(int)axis];

    /// <summary>The size of the rectangle within the padding.</summary>
    protected float Room(Axis axis) => RectTransform.Size[(int)axis] - Padding.Along(axis);

    protected internal override void OnChildrenChanged() => Layout.MarkForRebuild(Node);

    void FindChildren()
    {
        children.Clear();
        foreach (var child in Transform)
            if (child.Node.ActiveInHierarchy && child.Node.Get<RectTransform>() is { } rectangle)
                if (child.Node.Get<LayoutElement>() is not { IsLive: true, Ignored: true })
                    children.Add(rectangle);
    }
}
