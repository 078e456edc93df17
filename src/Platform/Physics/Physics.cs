namespace Tovoland.Platform;

/// <summary>
/// Finds live colliders where they are at this moment. A query that answers with several empties the list it is given
/// and fills it anew.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Widens the area of a query, so that rounding cannot lose a shape that only touches it.</summary>
    const float Slack = 0.01f;
    const float LongestRay = 10_000;

    static readonly List<Collider> live = [];

    static Physics() => Statics.OnReset(live.Clear);

    /// <summary>The collider in front, which is the one of least z, among those that contain a point.</summary>
    public static Collider? PointTest(Vector2 point, int layerMask = AllLayers)
    {
        using var lease = Scratch<Collider>.Rent(out var found);
        OverlapPoint(point, found, layerMask);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Front first.</summary>
    public static void OverlapPoint(Vector2 point, List<Collider> found, int layerMask = AllLayers)
    {
        found.Clear();
        var area = Around(point, radius: 0);
        foreach (var collider in live)
            if (collider.Node.IsIn(layerMask) && collider.MayReach(area) && collider.Contains(point))
                InsertInOrder(found, collider, IsInFront);
    }

    /// <summary>Front first.</summary>
    public static void OverlapCircle(Vector2 center, float radius, List<Collider> found, int layerMask = AllLayers)
    {
        found.Clear();
        var area = Around(center, radius);
        foreach (var collider in live)
            if (collider.Node.IsIn(layerMask) && collider.MayReach(area) && collider.Touches(center, radius))
                InsertInOrder(found, collider, IsInFront);
    }

    /// <summary>Nearest first, then front first. A collider that the ray starts inside is hit at distance 0.</summary>
    public static void RaycastAll(
        Vector2 origin, Vector2 direction, float length, List<RayHit> hits, int layerMask = AllLayers)
    {
        hits.Clear();
        direction = direction.Normalized;
        var area = Around(origin, radius: 0).Union(Around(origin + direction * MathF.Min(length, LongestRay), 0));
        foreach (var collider in live)
        {
            if (!collider.Node.IsIn(layerMask) || !collider.MayReach(area))
                continue;
            var distance = collider.Contains(origin) ? 0 : collider.DistanceAlong(origin, direction);
            if (distance <= length && float.IsFinite(distance))
                InsertInOrder(hits, new(collider, origin + direction * distance, distance), IsNearer);
        }
    }

    internal static void Add(Collider collider) => live.Add(collider);

    internal static void Remove(Collider collider) => live.Remove(collider);

    static Rect Around(Vector2 center, float radius) => Rect.FromCenter(center, new(2 * (radius + Slack)));

    static bool IsInFront(Collider one, Collider other) => one.Transform.Position.Z < other.Transform.Position.Z;

    static bool IsNearer(RayHit one, RayHit other) =>
        one.Distance == other.Distance ? IsInFront(one.Collider, other.Collider) : one.Distance < other.Distance;

    static void InsertInOrder<T>(List<T> sorted, T item, Func<T, T, bool> comesBefore)
    {
        var place = sorted.Count;
        while (place > 0 && comesBefore(item, sorted[place - 1]))
            place--;
        sorted.Insert(place, item);
    }
}
