namespace Tovoland.Platform;

/// <summary>A component that tells layouts how large its node would like to be.</summary>
public interface ILayoutElement
{
    /// <summary>Of several elements on a node, the highest priority has its way, and then the largest wish.</summary>
    int LayoutPriority => 0;

    /// <summary>Heights are asked for once all widths have been set.</summary>
    LayoutSizes Measure(Axis axis);
}
