namespace Tovoland.Platform;

/// <summary>Rebuilds layouts: those that were marked after the late step of the frame, and any on request.</summary>
public static class Layout
{
    /// <summary>Layouts that keep marking each other are left for the next frame after so many rebuilds.</summary>
    const int MostRebuildsInAFrame = 1000;

    static readonly List<Node> marked = [];
    static Node? rebuilding;

    static Layout() => Statics.OnReset(() =>
    {
        marked.Clear();
        rebuilding = null;
    });

    public static void MarkForRebuild(RectTransform rectangle) => MarkForRebuild(rectangle.Node);

    public static void MarkForRebuild(Node node)
    {
        var root = RootOf(node);
        if (root.ActiveInHierarchy && root.Get<ILayoutController>() is not null && !marked.Contains(root))
            marked.Add(root);
    }

    /// <summary>Lays out a rectangle and everything active below it.</summary>
    public static void RebuildNow(RectTransform rectangle) => Rebuild(rectangle.Node);

    /// <summary>
    /// What the elements of a node ask for together. No value is negative, or preferred below the least.
    /// </summary>
    public static LayoutSizes Measure(Node node, Axis axis)
    {
        (int Priority, float Size) min = (int.MinValue, 0), preferred = min, flexible = min;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (ILayoutElement element and Component { IsLive: true }))
                continue;
            var sizes = element.Measure(axis);
            Weigh(ref min, (element.LayoutPriority, sizes.Min));
            Weigh(ref preferred, (element.LayoutPriority, sizes.Preferred));
            Weigh(ref flexible, (element.LayoutPriority, sizes.Flexible));
        }
        return new(min.Size, MathF.Max(min.Size, preferred.Size), flexible.Size);
    }

    /// <summary>Changes a component's setting, and marks its layout if that made a difference.</summary>
    internal static void Change<T>(Component owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (owner.IsLive)
            MarkForRebuild(owner.Node);
    }

    /// <summary>What a rebuild resizes, it also lays out.</summary>
    internal static void MarkResized(RectTransform rectangle)
    {
        if (rebuilding is null || !RootOf(rectangle.Node).Transform.IsBelow(rebuilding.Transform))
            MarkForRebuild(rectangle.Node);
    }

    internal static void RebuildMarked()
    {
        for (var rebuilds = 0; marked is [var root, ..] && rebuilds < MostRebuildsInAFrame; rebuilds++)
        {
            marked.RemoveAt(0);
            Guard.Run(root, Rebuild);
        }
    }

    static void Weigh(ref (int Priority, float Size) best, (int Priority, float Size) wish)
    {
        if (wish.Size >= 0 && wish.CompareTo(best) > 0)
            best = wish;
    }

    static Node RootOf(Node node)
    {
        while (node.Transform.Parent?.Node is { } parent && parent.Get<ILayoutGroup>() is Component { IsLive: true })
            node = parent;
        return node;
    }

    static void Rebuild(Node root)
    {
        var outer = rebuilding;
        rebuilding = root;
        try
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            rebuilding = outer;
        }
    }

    /// <summary>A node settles its own size before it places its children.</summary>
    static void Arrange(Node node, Axis axis)
    {
        if (!node.ActiveInHierarchy)
            return;
        RunControllers(node, axis, groups: false);
        RunControllers(node, axis, groups: true);
        for (var i = 0; i < node.Transform.Children.Count; i++)
            Arrange(node.Transform.Children[i].Node, axis);
    }

    static void RunControllers(Node node, Axis axis, bool groups)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ILayoutController controller and Component { IsLive: true }
                && (controller is ILayoutGroup) == groups)
                controller.Arrange(axis);
    }
}
