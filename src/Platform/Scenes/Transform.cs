namespace Tovoland.Platform;

/// <summary>
/// A node's pose and its place in the tree. Angles are in degrees, read back from 0 to 360, and turn about z first,
/// then x, then y. A negative scale mirrors.
/// </summary>
public sealed partial class Transform : Component
{
    Vector3 localPosition;
    Vector3 localAngles;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    bool stale = true;

    internal Transform() { }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalAngles
    {
        get => localAngles;
        set => Change(ref localAngles, Rotations.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => Rotations.FromAngles(localAngles);
        set => LocalAngles = Rotations.ToAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Vector3 Angles
    {
        get => parent is null ? localAngles : Rotations.Combine(parent.Angles, parent.Mirror(localAngles));
        set => LocalAngles = parent?.Mirror(Rotations.Relative(parent.Angles, value)) ?? value;
    }

    public Quaternion Rotation
    {
        get => Rotations.FromAngles(Angles);
        set => Angles = Rotations.ToAngles(value);
    }

    /// <summary>The product of the scales from the root down; skew is left out.</summary>
    public Vector3 WorldScale => localScale * (parent?.WorldScale ?? Vector3.One);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return ref world;
        }
    }

    /// <summary>Local x and y to world x and y, as an orthographic camera sees them.</summary>
    public Matrix3x2 LocalToWorld2D
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            if (stale)
                Recompute();
            return field;
        }
        private set;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Zero along an axis that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => DirectionToLocal(worldPoint - Position);

    public Vector3 DirectionToLocal(Vector3 worldOffset)
    {
        var offset = parent?.DirectionToLocal(worldOffset) ?? worldOffset;
        if (localAngles != Vector3.Zero)
            offset = Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation));
        return Unscale(offset, localScale, whereZero: Vector3.Zero);
    }

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalAngles = Rotations.Combine(localAngles, angles);

    static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), whereZero, value / scale);

    void Change(ref Vector3 current, Vector3 value)
    {
        if (current == value)
            return;
        current = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Node.ForgetExtent();
        foreach (var child in children)
            child.MarkStale();
    }

    void Recompute()
    {
        world = Matrix4x4.CreateScale(localScale);
        if (localAngles != Vector3.Zero)
            world *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.Translation = localPosition;
        if (parent is not null)
            world *= parent.LocalToWorld;
        stale = false;
        PoseVersion++;
    }

    /// <summary>A child's angles as they appear through this transform's mirroring.</summary>
    Vector3 Mirror(Vector3 angles)
    {
        var sign = Vector3.CopySign(Vector3.One, WorldScale);
        return angles * new Vector3(sign.Y * sign.Z, sign.X * sign.Z, sign.X * sign.Y);
    }
}
