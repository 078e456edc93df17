/*
 * Answers touch and ray queries for a disc, working out its world centre and radius from the
 * node's transform at each call.
 */
namespace Tovoland.Platform;

/// <summary>A disc. It stays round on a stretched node, taking the greater scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Rect Bounds => Rect.FromCenter(Center, new(2 * WorldRadius));

    Vector2 Center => Vector2.Transform(Offset, Transform.LocalToWorld2D);

    float WorldRadius
    {
        get
        {
            var toWorld = Transform.LocalToWorld2D;
            // A radius of 0.5 on a node scaled by 2 and 3 gives 1.5.
            return Radius * MathF.Max(toWorld.X.Length(), toWorld.Y.Length());
        }
    }

    public override bool Contains(Vector2 point) => Touches(point, 0);

    internal override bool Touches(Vector2 center, float radius) =>
        Vector2.Distance(center, Center) <= radius + WorldRadius;

    /// <summary>
    /// The direction must have length 1. From (0, 0) along (1, 0), a disc of radius 1 at (5, 0) has
    /// nearest 5 and half chord 1, giving 4. A miss gives infinity.
    /// </summary>
    internal override float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var (toCenter, radius) = (Center - origin, WorldRadius);
        var nearest = Vector2.Dot(toCenter, direction);
        var halfChordSquared = radius * radius - (toCenter.LengthSquared() - nearest * nearest);
        return nearest < 0 || halfChordSquared < 0 ? float.PositiveInfinity : nearest - MathF.Sqrt(halfChordSquared);
    }
}
