/*
 * Answers point, circle and ray queries for shapes bounded by a closed ring of corners. Each query
 * has the subclass write its corners into a stack buffer, moves them to the world and walks the
 * edges, so a moved node or changed shape counts at once.
 */
namespace Tovoland.Platform;

/// <summary>A shape with straight edges, convex or not.</summary>
public abstract class OutlineCollider : Collider
{
    private protected OutlineCollider() { }

    public override Rect Bounds
    {
        get
        {
            var corners = WorldCorners(stackalloc Vector2[CornerCount]);
            // Without corners the box shrinks to the node's position.
            var (min, max) =
                corners.IsEmpty ? (Transform.Position.XY, Transform.Position.XY) : (corners[0], corners[0]);
            foreach (var corner in corners)
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>
    /// Sizes the buffer that WriteCorners fills, so the two must agree.
    /// </summary>
    private protected abstract int CornerCount { get; }

    public override bool Contains(Vector2 point)
    {
        var corners = WorldCorners(stackalloc Vector2[CornerCount]);
        var inside = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(corners, i);
            // Counts edges crossed to the right of the point; an odd count means inside. Level
            // edges fail the first test, which also keeps the division from zero. In a square from
            // 0 to 2, (1, 1) crosses only the edge at x = 2.
            if (from.Y > point.Y != to.Y > point.Y
                && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))
                inside = !inside;
        }

        return inside;
    }

    internal override bool Touches(Vector2 center, float radius)
    {
        var corners = WorldCorners(stackalloc Vector2[CornerCount]);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(corners, i);
            var length = Vector2.DistanceSquared(from, to);
            // Repeated corners give a zero length, and the edge is then tested as a point.
            var along = length > 0 ? Maths.Clamp01(Vector2.Dot(center - from, to - from) / length) : 0;
            if (Vector2.Distance(center, Vector2.Lerp(from, to, along)) <= radius)
                return true;
        }

        // A circle wholly inside reaches no edge.
        return Contains(center);
    }

    internal override float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var corners = WorldCorners(stackalloc Vector2[CornerCount]);
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(corners, i);
            var slant = Vector2.Cross(direction, to - from);
            var distance = Vector2.Cross(from - origin, to - from) / slant;
            // The second quotient is the place along the edge. For a parallel edge it is infinite
            // or NaN and fails the range.
            if (distance >= 0 && Vector2.Cross(from - origin, direction) / slant is >= 0 and <= 1)
                nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    /// <summary>Writes the corners in order, in the node's own units and without the offset.</summary>
    private protected abstract void WriteCorners(Span<Vector2> corners);

    Span<Vector2> WorldCorners(Span<Vector2> corners)
    {
        WriteCorners(corners);
        var toWorld = Transform.LocalToWorld2D;
        // The offset goes in first, so it turns and scales with the node.
        foreach (ref var corner in corners)
            corner = Vector2.Transform(corner + Offset, toWorld);
        return corners;
    }

    /// <summary>
    /// The last corner pairs with the first, closing the ring.
    /// </summary>
    static (Vector2 From, Vector2 To) Edge(ReadOnlySpan<Vector2> corners, int index) =>
        (corners[index], corners[(index + 1) % corners.Length]);
}
