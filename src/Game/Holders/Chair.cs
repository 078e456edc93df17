/// <summary>
/// Seats one dropped item at a time. Add claims the seat, puts the item below the chair and starts
/// a glide, at whose end InChair runs; Remove, called when the item is picked up, frees the seat.
/// An item found at the start is recorded first and goes through Add only half a second later. The
/// seat and a box on the same node exclude each other: Add refuses while the box holds anything,
/// and otherwise switches it off until Remove.
/// </summary>
public delegate void ChairItemMoved(Dragable item);

/// <summary>
/// A seat for one. It may itself be an item, and a <see cref="Box"/> beside it holds things while it is free.
/// </summary>
public sealed class Chair : Script, IHolder
{
    const float InFront = 0.00001f;
    const float SeatingTime = 0.5f;

    public bool isEmpty = true;

    /// <summary>Who sits here; a character placed directly below its node does from the start.</summary>
    public Dragable? dragableObject;
    public ItemTag[] acceptTags = [];

    /// <summary>Seats at the child "sit" instead of at its own position.</summary>
    bool sit_onSitObject;
    float babyYoffset;
    Dragable? parent;
    Box? parentbox;

    public event ChairItemMoved? OnItemStartDroping;

    public event ChairItemMoved? OnItemDroped;

    public event ChairItemMoved? OnItemRemoved;

    public Node GetSceneNode() => Node;

    public bool NeedOverlap() => false;

    /// <summary>
    /// Things in the box are not looked at here; Add refuses on their account, and the item then
    /// falls.
    /// </summary>
    public bool CompareTag(ItemTag[] tags, string id, Collider collider) => isEmpty && TagUtil.check(acceptTags, tags);

    public Vector3 GetSitPosition() => Transform.Find("sit")!.Position;

    public bool Add(Dragable drg, Vector3 dstinationPoint)
    {
        if (!isEmpty || parentbox?.list.Count > 0)
            return false;
        parentbox?.SetActive(false);
        isEmpty = false;
        dragableObject = drg;
        // An item that is already below the chair keeps its defParent, which would otherwise
        // become the chair itself.
        if (drg.Transform.Parent != Transform)
            drg.defParent = drg.Transform.Parent;
        drg.Transform.Parent = Transform;
        drg.charakter?.Sit(true);

        var seat = SeatOf(drg);
        drg.Transform.Position = drg.Transform.Position with { Z = seat.Z };
        Tweens.Move(drg.Node, seat.XY, new(SeatingTime) { OnComplete = nameof(InChair), CompleteTarget = Node });
        OnItemStartDroping?.Invoke(drg);
        parent?.active = false;
        return true;
    }

    public void Remove(Dragable drg)
    {
        parent?.active = true;
        dragableObject = null;
        isEmpty = true;
        parentbox?.SetActive(true);
        OnItemRemoved?.Invoke(drg);
    }

    protected override void Start()
    {
        parent = Node.Get<Dragable>();
        parentbox = Node.Get<Box>();
        dragableObject ??= Dragable.Below(Transform).FirstOrDefault(item => item.isCharacter);
        if (dragableObject is not { } sitter)
            return;
        CallLater(nameof(SitDown), SeatingTime);
        // No Drop has run to set this, and the item's own Start, which comes later, files it among
        // the free items if it is null.
        sitter.holder = this;
        sitter.defParent = Transform.Parent;
        sitter.Transform.Position = SeatOf(sitter);
        sitter.charakter?.Sit(true);
    }

    Vector3 SeatOf(Dragable item)
    {
        var seat = sit_onSitObject ? GetSitPosition() : Transform.Position;
        // The feet go on the seat, not the position: with the seat at Y 2 and a bottom of -0.4,
        // the item is put at 2.4.
        if (!sit_onSitObject && item.charakter is null)
            seat.Y -= item.bottom;
        if (item.id == "baby")
            seat.Y += babyYoffset;
        return seat - Vector3.UnitZ * InFront;
    }

    /// <summary>
    /// Does nothing if the sitter was picked up during the wait, since Remove has cleared
    /// dragableObject.
    /// </summary>
    void SitDown()
    {
        if (!dragableObject.IsAlive())
            return;
        isEmpty = true;
        Add(dragableObject, Transform.Position);
    }

    void InChair()
    {
        if (dragableObject is not { } seated)
            return;
        OnItemDroped?.Invoke(seated);
        // A seated character keeps the chair itself from being picked up until Remove.
        if (!seated.isCharacter)
            parent?.active = true;
    }
}
