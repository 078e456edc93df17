namespace Tovoland.Platform;

/// <summary>A closed outline through a list of points.</summary>
public sealed class PolygonCollider : OutlineCollider
{
    public Vector2[] Points { get; set; } = [];

    private protected override int CornerCount => Points.Length;

    private protected override void WriteCorners(Span<Vector2> corners) => Points.CopyTo(corners);
}
