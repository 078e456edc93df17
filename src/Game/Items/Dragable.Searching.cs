// Finding what lies under a carried item, and what it touches on its way.
public sealed partial class Dragable
{
    /// <summary>The tag of the colliders that are the floors.</summary>
    const string FloorTag = "DropArea";

    const float LongestFall = 5;
    const float LiftedRayOffset = 0.05f;

    /// <summary>How far above a seat or the characters table a character's feet may be.</summary>
    const float SeatReach = 0.5f;

    const float PaintingPerSecond = 0.5f;

    /// <summary>It touches things at <see cref="ActivePoint"/>; else with its zone, or else at its position.</summary>
    public bool useActivePoint;
    public Vector3 ActivePoint;
    public CircleCollider? activeZone;

    [NotCloned] public IHolder? destinationHolder;
    [NotCloned] public Node? destinationObject;

    /// <summary>Where its feet would land; from the drop on, where its position will.</summary>
    public Vector3 destinationPoint;

    Collider? destinationCollider;
    /// <summary>
    /// The distance from the feet down to the best place so far; a ray hit has to be nearer than
    /// this to be considered.
    /// </summary>
    float fallHeight;

    /// <summary>
    /// Runs for each touch event that the item follows. The ray proposes a landing first, and what
    /// the item touches comes after it, so a touched holder can replace a floor found below.
    /// </summary>
    void FindDestination()
    {
        using var hitsLease = Scratch<RayHit>.Rent(out var hits);
        using var overlapsLease = Scratch<Collider>.Rent(out var overlaps);
        var position = Transform.Position.XY;
        var feet = position with { Y = position.Y + bottom };
        SetDestination(null, null, LongestFall);

        // While it is lifted the ray starts 0.05 lower, yet distances still count from the feet.
        var raystart = moving ? feet with { Y = feet.Y - LiftedRayOffset } : feet;
        Physics.RaycastAll(raystart, -Vector2.UnitY, LongestFall, hits);
        // This works whatever the order of the hits: of acceptable ones at 3, 1.2 and 2, the
        // second replaces the first and the third is passed over.
        foreach (var hit in hits)
            if (MathF.Abs(hit.Point.Y - feet.Y) is var distance && distance < fallHeight && !IsOwn(hit.Collider))
                ConsiderLandingOn(hit.Collider, distance);

        if (!useActivePoint && activeZone is not null)
            Physics.OverlapCircle(activeZone.Transform.Position.XY - activeZone.Offset, activeZone.Radius, overlaps);
        else
            Physics.OverlapPoint(useActivePoint ? position + ActivePoint.XY : position, overlaps);
        foreach (var collider in overlaps)
            if (!IsOwn(collider))
                Touch(collider);

        // With the feet at Y 2 and a fallHeight of 1.2 this is 0.8; with nothing found it is 5
        // below the feet. Drop later subtracts bottom to turn it into a position.
        destinationPoint = new(feet.X, feet.Y - fallHeight, 0);
    }

    /// <summary>Where it stands once it has come down from a position that nothing holds it at.</summary>
    Vector2 FloorBelow(Vector2 position, Moving house)
    {
        using var lease = Scratch<RayHit>.Rent(out var hits);
        // Clamped before the ray is cast, because clamping can shift X and so change which floor
        // lies below.
        var place = KeepOnFloor(position, house);
        Physics.RaycastAll(place with { Y = place.Y + bottom }, -Vector2.UnitY, LongestFall, hits);
        foreach (var hit in hits)
            if (hit.Collider.Node.Tag == FloorTag)
                return place with { Y = hit.Point.Y - bottom };
        // With no floor within reach it stays at the clamped place.
        return place;
    }

    /// <summary>
    /// A node with no item above it counts as open.
    /// </summary>
    static bool IsShutAway(Node node) => node.GetInParents<Dragable>() is { active: false };

    bool IsOwn(Collider collider) => collider.Transform.IsBelow(Transform);

    /// <summary>
    /// Colliders that match no case change nothing, so a hit further down can still be chosen.
    /// </summary>
    void ConsiderLandingOn(Collider collider, float distance)
    {
        var node = collider.Node;
        if (node.Tag == FloorTag)
        {
            SetDestination(collider, null, distance);
            return;
        }

        switch (node.Get<ObjectType>()?.type)
        {
            case ColliderType.CharactersTable when isCharacter && distance < SeatReach:
                // No taker is stored; Drop looks for an IHolder on this node or on its parent.
                SetDestination(collider, null, distance);
                break;
            case ColliderType.SittingPlace when isCharacter && distance < SeatReach:
                if (node.GetInParents<Chair>() is { } chair && chair.CompareTag(tags, id, collider))
                    SetDestination(collider, chair, distance);
                break;
            case ColliderType.Holder:
                // Holders that need overlap are left to Touch.
                if (node.GetInParents<IHolder>() is { } below && Accepts(below, collider) && !below.NeedOverlap())
                    Hover(below, collider, distance);
                break;
        }
    }

    /// <summary>
    /// Filling, painting and triggers act at once while the item is carried; holders and beds only
    /// become the destination, which takes the item on release.
    /// </summary>
    void Touch(Collider collider)
    {
        var node = collider.Node;
        switch (node.Get<ObjectType>()?.type)
        {
            case ColliderType.Water when ifillable is not null && node.GetInParents<IFillable>() is { } tap:
                ifillable.FillObject(tap);
                break;
            // The reverse of water: here the carried item is the source that is passed to the
            // glass.
            case ColliderType.Glass when ifillable is not null && !IsShutAway(node):
                node.GetInParents<IFillable>()?.FillObject(ifillable);
                break;
            case ColliderType.Holder when node.GetInParents<IHolder>() is { } touched:
                if (Accepts(touched, collider) && touched.NeedOverlap() && !IsHiddenByDestination(touched))
                    Hover(touched, collider, 0);
                break;
            case ColliderType.TriggerArea:
                node.GetInParents<TrigerArea>()?.Trig(this);
                break;
            case ColliderType.Car when id == ColorSpray.Id && node.GetInParents<Car>() is { } car:
                // In a frame of 0.02 seconds the colour goes 1% of the remaining way to that of
                // the spray.
                car.SetColor(Color.Lerp(car.color, Node.Require<ColorSpray>().color, Time.Delta * PaintingPerSecond));
                break;
            case ColliderType.Bed when isCharacter && node.Get<IHolder>() is { } bed && Accepts(bed, collider):
                // A characters table found by the ray takes precedence over a bed.
                if (destinationObject?.Get<ObjectType>()?.type != ColliderType.CharactersTable)
                    Hover(bed, collider, 0);
                break;
        }
    }

    bool Accepts(IHolder candidate, Collider collider) => candidate.CompareTag(tags, id, collider);

    /// <summary>
    /// A smaller Z is nearer: a destination at -2 hides a holder at 1. With no holder chosen yet,
    /// the comparison with null is false and nothing is hidden.
    /// </summary>
    bool IsHiddenByDestination(IHolder candidate) =>
        destinationHolder?.GetSceneNode().Transform.Position.Z < candidate.GetSceneNode().Transform.Position.Z;

    /// <summary>
    /// A place that is replaced later in the same search has still had its Activate.
    /// </summary>
    void Hover(IHolder over, Collider collider, float distance)
    {
        SetDestination(collider, over, distance);
        over.Activate(collider, this);
    }

    /// <summary>
    /// The four change together, so that they describe the same place.
    /// </summary>
    void SetDestination(Collider? collider, IHolder? taker, float distance) =>
        (destinationCollider, destinationObject, destinationHolder, fallHeight) =
            (collider, collider?.Node, taker, distance);

    /// <summary>Since the last move, another finger may have filled the place or shut it away.</summary>
    void ForgetLostDestination()
    {
        // Only a place with a taker is asked again. The reset leaves destinationPoint as it is,
        // and Fall then looks for the floor below that point.
        if (destinationCollider is { } place
            && (!place.IsLive || destinationHolder is { } taker && !Accepts(taker, place)))
            SetDestination(null, null, 0);
    }
}
