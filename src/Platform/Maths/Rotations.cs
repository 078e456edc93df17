namespace Tovoland.Platform;

/// <summary>
/// Three-axis angles in degrees, which turn about z first, then x, then y. Turns about z alone are added as plain
/// numbers, so that they stay exact.
/// </summary>
public static class Rotations
{
    const float NearlyUpright = 0.999999f;

    public static Quaternion FromAngles(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        Vector3 radians = MathF.Abs(m.M32) < NearlyUpright
            ? new(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        return Normalize(Vector3.RadiansToDegrees(radians));
    }

    public static Vector3 Normalize(Vector3 angles) =>
        new(Maths.Repeat(angles.X, 360), Maths.Repeat(angles.Y, 360), Maths.Repeat(angles.Z, 360));

    /// <summary>The angles of an inner turn as seen from outside an outer one.</summary>
    public static Vector3 Combine(Vector3 outer, Vector3 inner) =>
        outer == Vector3.Zero || IsFlat(inner)
            ? Normalize(outer + inner)
            : ToAngles(FromAngles(outer) * FromAngles(inner));

    /// <summary>The inner turn that gives a combined one.</summary>
    public static Vector3 Relative(Vector3 outer, Vector3 combined) =>
        outer == Vector3.Zero || outer.XY == combined.XY
            ? Normalize(combined - outer)
            : ToAngles(Quaternion.Inverse(FromAngles(outer)) * FromAngles(combined));

    static bool IsFlat(Vector3 angles) => angles.XY == Vector2.Zero;
}
