namespace Tovoland.Platform;

// Where a branch of the tree draws, so that a camera can pass over all that it does not see in one step.
public sealed partial class Node
{
    Extent extent;
    bool knowsExtent;

    /// <summary>Around all the live renderers at and below this node.</summary>
    internal ref readonly Extent Extent
    {
        get
        {
            if (!knowsExtent)
                (extent, knowsExtent) = (MeasureExtent(), true);
            return ref extent;
        }
    }

    internal void ForgetExtent()
    {
        for (var node = this; node is { knowsExtent: true }; node = node.Transform.Parent?.Node)
            node.knowsExtent = false;
    }

    Extent MeasureExtent()
    {
        var all = Extent.Nothing;
        foreach (var component in components)
            if (component is Renderer { IsLive: true } renderer)
                all = all.Union(renderer.Extent);
        foreach (var child in Transform)
            all = all.Union(child.Node.Extent);
        return all;
    }
}
