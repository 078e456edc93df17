/*
 * Small helpers over transforms: most forward to one member, while the layer setter walks a whole
 * subtree and the parent setter can put local values back after a move.
 */
namespace Exts;

/// <summary>Paths, layers, parents and positions of transforms.</summary>
public static class TransformExts
{
    public static string DebugPath(this Transform transform) => transform.Path;

    /// <summary>
    /// Recurses through the children, overwriting whatever layer each descendant had.
    /// </summary>
    public static void SetLayerRecursively(this Transform transform, int layer)
    {
        transform.Node.Layer = layer;
        foreach (var child in transform)
            child.SetLayerRecursively(layer);
    }

    /// <summary>True for any ancestor, and for the child itself.</summary>
    public static bool IsParentOf(this Transform? parent, Transform child) =>
        parent is not null && child.IsBelow(parent);

    public static void SetParentAdvanced(
        this Transform t, Transform? parent,
        bool keepLocalScale = false, bool keepLocalRotation = false, bool worldPositionStays = true)
    {
        // Read before the move, since SetParent may rewrite the local values to preserve the world
        // placement.
        var (scale, angles) = (t.LocalScale, t.LocalAngles);
        t.SetParent(parent, worldPositionStays);
        if (keepLocalRotation)
            t.LocalAngles = angles;
        // Keeps the local number, not the visible size: a local scale of 1 moved from the top
        // level to a parent of scale 2 appears twice as large.
        if (keepLocalScale)
            t.LocalScale = scale;
    }

    public static void SetLocalPosition(this Transform t, Vector3 position) => t.LocalPosition = position;

    public static void SetWorldPosition(this Transform t, Vector3 position) => t.Position = position;
}
