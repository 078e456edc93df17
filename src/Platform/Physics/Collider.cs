namespace Tovoland.Platform;

/// <summary>A shape that queries can find while it is live. It moves, turns and scales with its node.</summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>Shifts the shape, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright box around the shape, in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether a world point lies in the shape, live or not.</summary>
    public abstract bool Contains(Vector2 point);

    /// <summary>A quick test before the exact ones. It is false only for a shape that lies outside the area.</summary>
    internal virtual bool MayReach(in Rect area) => true;

    internal abstract bool Touches(Vector2 center, float radius);

    /// <summary>How far a ray from outside runs to the shape; infinite when it misses.</summary>
    internal abstract float DistanceAlong(Vector2 origin, Vector2 direction);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}
