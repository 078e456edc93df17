namespace Tovoland.Services.Utils;

/// <summary>Points against segments and triangles in the plane.</summary>
public static class Segments
{
    /// <returns>With the place of the point along the line, which is 0 at a and 1 at b and is not clamped.</returns>
    public static (Vector2 closest, float distanceSqr, float t) PointDistanceToSegmentSqr(
        Vector2 a, Vector2 b, Vector2 p)
    {
        var d = b - a;
        var t = d.LengthSquared() == 0 ? 0 : Vector2.Dot(p - a, d) / d.LengthSquared();
        var closest = t < 0 ? a : t > 1 ? b : a + d * t;
        return (closest, Vector2.DistanceSquared(p, closest), t);
    }

    public static (Vector2 closest, float distance, float t) PointDistanceToSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var (closest, distanceSqr, t) = PointDistanceToSegmentSqr(a, b, p);
        return (closest, MathF.Sqrt(distanceSqr), t);
    }

    /// <summary>Ends count. Parallel segments never cross, even where they overlap.</summary>
    public static Option<Vector2> SegmentToSegmentIntersection(Vector2 s1, Vector2 e1, Vector2 s2, Vector2 e2)
    {
        var (d1, d2) = (e1 - s1, e2 - s2);
        var den = Vectors.Cross(d1, d2);
        if (den == 0)
            return None._;
        var (u1, u2) = (Vectors.Cross(d2, s1 - s2) / den, Vectors.Cross(d1, s1 - s2) / den);
        return (u1 is >= 0 and <= 1 && u2 is >= 0 and <= 1).Opt(s1 + d1 * u1);
    }

    /// <summary>Twice the area of a triangle; positive when it runs counter-clockwise.</summary>
    public static float PointInTriangleSign(Vector2 p1, Vector2 p2, Vector2 p3) => Vectors.Cross(p1 - p3, p2 - p3);

    /// <summary>The edges belong to the triangle, whichever way it runs.</summary>
    public static bool PointInTriangle(Vector2 pt, Vector2 a, Vector2 b, Vector2 c)
    {
        var ab = PointInTriangleSign(pt, a, b);
        var bc = PointInTriangleSign(pt, b, c);
        var ca = PointInTriangleSign(pt, c, a);
        return !((ab < 0 || bc < 0 || ca < 0) && (ab > 0 || bc > 0 || ca > 0));
    }
}
