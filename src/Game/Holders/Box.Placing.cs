// Finding a dropped item's place, and flying it there.
public sealed partial class Box
{
    const float ShortestFlight = 0.3f;
    const float FlightLead = 0.001f;

    /// <summary>Where the feet of its items rest, relative to its position.</summary>
    public Rect inwardBox;

    /// <summary>
    /// The collider whose height is mapped onto that of <see cref="inwardBox"/>; by default its first.
    /// </summary>
    public Collider? dropZone;

    /// <summary>The height of a rim, over which an item that comes from below is lifted.</summary>
    public float depth;

    /// <summary>Leaves an item where it was released, and raises no event.</summary>
    public bool AllowOverrideDrop;

    /// <summary>Makes an item its child, and adds the item's hold point to its place.</summary>
    public bool changeParent;

    /// <summary>Rests every item at the lower left corner of <see cref="inwardBox"/>.</summary>
    public bool fixedPosition;

    public Vector3 destinationRotation;

    /// <summary>A factor on an item's own scale; the box's scale unless a prop changes it.</summary>
    public Vector3 destinationScale;

    /// <summary>Added to the whole of an item's flight.</summary>
    public Vector3 itemDestinationCorection;

    public bool Add(Dragable drg, Vector3 dstinationPoint)
    {
        if (!HasRoomFor(drg.tags))
            return false;
        list.Add(drg.Transform);
        if (AllowOverrideDrop)
            return true;
        if (changeParent)
            drg.Transform.Parent = Transform;

        var turned = LaysDown(drg);
        var place = GetPlacePosition(drg, dstinationPoint, turned);
        if (fixedPosition)
            place = new(Transform.Position.XY + inwardBox.Min, place.Z);
        if (changeParent)
            place += drg.holdpoint;
        drg.possitionInTheBox = Transform.Position - place;

        var itemDestinationRotation = turned ? new(0, 0, -90) : destinationRotation;
        itemDestinationRotation.Z += Transform.Angles.Z;
        var time = Fly(drg, place, MathF.Abs(dstinationPoint.Y - drg.Transform.Position.Y));
        Tweens.Rotate(drg.Node, itemDestinationRotation, time);
        Tweens.Scale(drg.Node, destinationScale * drg.startScale, time);
        OnItemStartDroping?.Invoke(drg);
        return true;
    }

    bool LaysDown(Dragable item) =>
        TagUtil.hasTag(ItemTag.shelf, acceptTags) && item.Has(ItemTag.rotateVerticalOnShelf)
        || TagUtil.hasTag(ItemTag.rotateVertical, acceptTags) && item.Has(ItemTag.rotateVertical);

    Vector3 GetPlacePosition(Dragable dragable, Vector3 cDest, bool rotate)
    {
        var inner = inwardBox with { X = inwardBox.X + Transform.Position.X, Y = inwardBox.Y + Transform.Position.Y };
        var share = dropZone?.Bounds is { } zone ? Maths.InverseLerp(zone.Y, zone.YMax, cDest.Y + dragable.bottom) : 0;
        var y = inner.Y + share * inner.Height - dragable.bottom;

        var released = dragable.Transform.Position;
        dragable.Transform.Position = cDest with { Y = y };
        Sort();
        Organise();
        var z = dragable.Transform.Position.Z;
        dragable.Place(released);

        var bounds = dragable.bounds;
        var (left, right) = rotate ? (bounds.Y, bounds.YMax) : (bounds.X, bounds.XMax);
        var x = bounds.Width >= inner.Width
            ? inner.Center.X
            : cDest.X + MathF.Max(0, inner.X - released.X - left) + MathF.Min(0, inner.XMax - released.X - right);
        return new(x, rotate ? inner.Center.Y + bounds.XMax : y, z);
    }

    /// <summary>
    /// Orders the items from the back to the front: by their feet in rows as deep as those of free items, and within
    /// a row by their arrival, so that on a narrow shelf what comes last is seen.
    /// </summary>
    void Sort()
    {
        var front = Transform.Position.Y + inwardBox.Y;
        List<Transform> sorted = [.. list.OrderBy(Rank)];
        list.Clear();
        list.AddRange(sorted);

        float Rank(Transform entry) => PlaceOf(ItemOf(entry)) is var place && ornizeByX
            ? place.X
            : -MathF.Floor((place.Y + ItemOf(entry).bottom - front) / SortUtil.RowHeight);
    }

    /// <summary>Returns the time that the flight takes.</summary>
    float Fly(Dragable item, Vector3 place, float fall)
    {
        var start = item.Transform.Position;
        var overRim = depth > 0 && start.Y < place.Y + depth;
        Vector3 middle = overRim
            ? new((start.X + place.X) / 2, place.Y + depth - item.bottom, place.Z - FlightLead)
            : new(Maths.Lerp(start.X, place.X, 0.7f), (start.Y + place.Y) / 2, place.Z - FlightLead);
        var time = overRim
            ? MathF.Sqrt(Vector3.Distance(start, middle) + Vector3.Distance(middle, place)) / 6
            : float.MaxNumber(MathF.Sqrt(fall) / 6, ShortestFlight);

        var correction = itemDestinationCorection;
        item.Place(start with { Z = middle.Z + correction.Z });
        arriving.Add(item);
        Tweens.MoveAlong(item.Node, [middle + correction, place + correction], new(time)
        {
            Ease = Easing.InQuad,
            OnUpdate = nameof(Dragable.Droping),
            OnComplete = nameof(CompleteDropBox),
            CompleteArgument = item,
            CompleteTarget = Node,
        });
        return time;
    }

    void CompleteDropBox(Dragable item)
    {
        arriving.Remove(item);
        OnItemDroped?.Invoke(item);
        item.MakeDropSound(dropInSound);
        Move();
    }
}
