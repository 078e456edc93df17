namespace Tovoland.Platform;

/// <summary>A rectangle about the node's origin or, with no size stated, around the node's drawing.</summary>
public sealed class BoxCollider : OutlineCollider
{
    /// <summary>Zero fits the drawing.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The box grows about its middle to at least this, so that small things are easy to touch.</summary>
    public Vector2 LeastSize { get; set; }

    private protected override int CornerCount => 4;

    private protected override void WriteCorners(Span<Vector2> corners)
    {
        var stated = Size == default ? DrawnBounds() : Rect.FromCenter(default, Size);
        var box = Rect.FromCenter(stated.Center, Vector2.Max(stated.Size, LeastSize));
        (corners[0], corners[1], corners[2], corners[3]) =
            (box.Min, new(box.XMax, box.Y), box.Max, new(box.X, box.YMax));
    }

    Rect DrawnBounds() => Node.Drawing?.Bounds ?? Node.Get<SpriteRenderer>()?.Sprite?.Bounds ?? default;
}
