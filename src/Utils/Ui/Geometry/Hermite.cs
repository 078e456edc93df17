namespace Tovoland.Services.Utils;

/// <summary>
/// A smooth curve between the middle two of four values, as <c>mu</c> runs from 0 to 1. Tension straightens it, and
/// bias leans it towards the stretch before.
/// </summary>
public static class Hermite
{
    /// <summary>A tension and a bias that give soft curves.</summary>
    internal const float SoftTension = 0.05f, SoftBias = 0.5f;

    public static float Hermite0123(float y0, float y1, float y2, float y3, float mu, float tension, float bias)
    {
        var a = (1 - tension) / 2;
        var (before, after) = (a + a * bias, a - a * bias);
        var m0 = (y1 - y0) * before + (y2 - y1) * after;
        var m1 = (y2 - y1) * before + (y3 - y2) * after;
        return Maths.Hermite(y1, y2, m0, m1, mu);
    }

    public static Vector3 Hermite2D(Vector2[] points, int offSet, float mu, float tension, float bias)
    {
        return Through(At(0), At(1), At(2), At(3), mu, tension, bias);

        Vector3 At(int i) => new(points[offSet + i], 0);
    }

    public static Vector3 Hermite3D(Vector3[] points, int offSet, float mu, float tension, float bias) =>
        Through(points[offSet], points[offSet + 1], points[offSet + 2], points[offSet + 3], mu, tension, bias);

    /// <summary>Takes the points for a ring.</summary>
    public static Vector3 Hermite3DLoop(Vector3[] points, int offSet, float mu, float tension, float bias)
    {
        return Through(points[offSet], At(1), At(2), At(3), mu, tension, bias);

        Vector3 At(int i) => points[(offSet + i) % points.Length];
    }

    static Vector3 Through(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float mu, float tension, float bias) => new(
        Hermite0123(p0.X, p1.X, p2.X, p3.X, mu, tension, bias),
        Hermite0123(p0.Y, p1.Y, p2.Y, p3.Y, mu, tension, bias),
        Hermite0123(p0.Z, p1.Z, p2.Z, p3.Z, mu, tension, bias));
}
