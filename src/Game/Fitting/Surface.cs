/// <summary>Shapes the <see cref="Box"/> beside it as a strip on which things stand.</summary>
public sealed class Surface : Component
{
    const float Edge = 0.05f;

    /// <summary>By default that of the drawing.</summary>
    float width;

    /// <summary>The height of the strip's middle above the origin.</summary>
    float height;

    /// <summary>From the strip's front edge to its back edge, as drawn.</summary>
    float depth = 0.06f;

    /// <summary>It also catches an item whose feet are this far below it.</summary>
    float reach = 0.3f;

    /// <summary>
    /// How far above it the catching begins. A low one must rise past the floor's back edge to get what falls.
    /// </summary>
    float rise;

    protected override void Awake()
    {
        var drawn = Node.Drawing?.Bounds ?? default;
        var strip = width > 0
            ? Rect.FromCenter(new(0, height), new(width, depth))
            : Rect.FromCenter(new(drawn.Center.X, height), new(drawn.Width - 2 * Edge, depth));
        Node.Require<Box>().inwardBox = strip.Transformed(Matrix3x2.CreateScale(Transform.WorldScale.XY));

        // An item catches things with the collider by which it is picked up.
        if (Node.Get<Dragable>() is not null)
            return;
        var zone = Rect.FromMinMax(strip.Min - new Vector2(Edge, reach), strip.Max + new Vector2(Edge, rise));
        var collider = Node.Require<BoxCollider>();
        (collider.Size, collider.Offset) = (zone.Size, zone.Center);
    }
}
