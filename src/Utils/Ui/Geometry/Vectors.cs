namespace Tovoland.Services.Utils;

/// <summary>Edits of vectors, and the arithmetic of angles in degrees.</summary>
public static class Vectors
{
    public static void SetLocalPositionX(Transform transform, float x) =>
        transform.LocalPosition = SetX(transform.LocalPosition, x);

    public static void SetLocalPositionZet(Transform transform, float z) =>
        transform.LocalPosition = SetZ(transform.LocalPosition, z);

    public static Vector3 SetX(Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(Vector3 vector, float value) => vector with { Z = value };

    public static Vector3 AbsVector(Vector3 vector) => Vector3.Abs(vector);

    public static Vector3 MulVector(Vector3 a, Vector3 b) => a * b;

    public static Vector2 MulVector(Vector2 a, Vector2 b) => a * b;

    public static Vector3 DivVector(Vector3 a, Vector3 b) => a / b;

    public static Vector2 DivVector(Vector2 a, Vector2 b) => a / b;

    public static Vector3 LimitVector(Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized * length : vector;

    public static Vector2 LimitVector(Vector2 vector, float length) => LimitVector(new Vector3(vector, 0), length).XY;

    /// <summary>From 0 to 360, both included.</summary>
    public static float ValidateAngle(float angle) => angle < 0 ? angle % 360 + 360 : angle > 360 ? angle % 360 : angle;

    /// <summary>Above -180, and up to 180.</summary>
    public static float ValidateAngle180(float angle) => ShorterTurn(ValidateAngle(angle));

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float GetAngleDifference(float cur, float target) =>
        ShorterTurn(ValidateAngle(target) - ValidateAngle(cur));

    /// <summary>Clockwise from straight up.</summary>
    public static float Angle(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Y));

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>Whether a polygon runs clockwise, with y up.</summary>
    public static bool IsCW(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
            area += Cross(points[(i + points.Length - 1) % points.Length], points[i]);
        return area < 0;
    }

    public static bool IsCW(Vector3[] points) => IsCW(Array.ConvertAll(points, static point => point.XY));

    /// <summary>A point on the unit sphere, or within it.</summary>
    public static Vector3 RandomNormal(bool insidePoint)
    {
        var direction = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
        return insidePoint ? direction * Rng.Value : direction;
    }

    /// <summary>Positive when the second vector points to the left of the first.</summary>
    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A turn of more than half the circle, taken the other way round.</summary>
    internal static float ShorterTurn(float turn) => turn > 180 ? turn - 360 : turn < -180 ? turn + 360 : turn;
}
