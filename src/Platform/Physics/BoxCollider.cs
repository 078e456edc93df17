namespace Tovoland.Platform;

/// <summary>A rectangle about the node's origin or, with no size stated, around the node's drawing.</summary>
public sealed class BoxCollider : OutlineCollider
{
    (int Pose, Vector2 Offset, Vector2 Size, Vector2 LeastSize) measuredFor;
    Drawing? measuredDrawing;
    Rect measured;

    /// <summary>Zero fits the drawing.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The box grows about its middle to at least this, so that small things are easy to touch.</summary>
    public Vector2 LeastSize { get; set; }

    private protected override int CornerCount => 4;

    internal override bool MayReach(in Rect area)
    {
        var state = (Transform.PoseVersion, Offset, Size, LeastSize);
        var followsSprite = Size == default && Node.Drawing is null;
        if (followsSprite || state != measuredFor || !ReferenceEquals(measuredDrawing, Node.Drawing))
            (measured, measuredFor, measuredDrawing) = (Bounds, state, Node.Drawing);
        return measured.Overlaps(area);
    }

    private protected override void WriteCorners(Span<Vector2> corners)
    {
        var stated = Size == default ? DrawnBounds() : Rect.FromCenter(default, Size);
        var box = Rect.FromCenter(stated.Center, Vector2.Max(stated.Size, LeastSize));
        (corners[0], corners[1], corners[2], corners[3]) =
            (box.Min, new(box.XMax, box.Y), box.Max, new(box.X, box.YMax));
    }

    Rect DrawnBounds() => Node.Drawing?.Bounds ?? Node.Get<SpriteRenderer>()?.Sprite?.Bounds ?? default;
}
