/// <summary>One arm of a <see cref="Character"/>: straight with an open hand, or bent around what it holds.</summary>
/// <param name="side">1 for the left arm, -1 for the right one, whose angles are mirrored.</param>
public sealed class Hand(Transform body, string name, float standRotation, float side)
{
    const float InFront = 0.00005f;
    const float TurnTime = 0.5f;

    /// <summary>How long it stays raised after an item has hovered over it.</summary>
    const float Patience = 0.07f;

    readonly Transform open = body.Find(name)!;
    readonly Transform closed = body.Find($"{name}_sulenkta")!;

    /// <summary>The offset of its collider while it is empty.</summary>
    Vector2 handActiveZoneOffset1;
    float addAngle;
    float deactivate;

    /// <summary>The point at which it holds things.</summary>
    public Transform Arm { get; } = body.Find($"{name}_sulenkta/arm")!;

    public Collider? Collider { get; } = body.Find(name)!.Node.Get<Collider>();

    public Dragable? Item { get => field.IfAlive(); private set; }

    public void Start()
    {
        handActiveZoneOffset1 = Collider?.Offset ?? default;
        Swing(0, bend: 0);
        Show(holding: false);
    }

    public void Swing(float swing, float bend)
    {
        open.Angles = new(0, 0, AngleAt(swing));
        closed.Angles = new(0, 0, AngleAt(swing) + side * bend);
    }

    public void Raise(float angle, float swing)
    {
        deactivate = Patience;
        addAngle = angle;
        Tweens.Rotate(open.Node, AngleAt(swing), TurnTime);
    }

    public void LowerInTime(float swing)
    {
        if (Item is not null || !Countdown.RunsOut(ref deactivate))
            return;
        addAngle = 0;
        Tweens.Rotate(open.Node, AngleAt(swing), TurnTime);
    }

    public void Take(Dragable item, float bend, Vector2 zoneOffset)
    {
        Item = item;
        closed.LocalAngles = open.LocalAngles + Vector3.UnitZ * side * bend;
        Collider?.Offset = zoneOffset with { X = side * zoneOffset.X };
        Show(holding: true);

        item.newPos = PlaceOf(item);
        item.moveItself = true;
        item.Transform.Parent = body;
        Tweens.Rotate(item.Node, item.Has(ItemTag.rotateVertical) ? -90f : 0f, 0.3f);
        item.Node.Get<Book>()?.InHand(true);
    }

    /// <summary>Opens, and returns what it held.</summary>
    public Dragable? LetGo()
    {
        var held = Item;
        Item = null;
        Collider?.Offset = handActiveZoneOffset1;
        Show(holding: false);
        held?.Node.Get<Book>()?.InHand(false);
        return held;
    }

    public void Carry() => Item?.Place(PlaceOf(Item));

    float AngleAt(float swing) => swing + standRotation + side * addAngle;

    Vector3 PlaceOf(Dragable item) => new(Arm.Position.XY - item.holdpoint.XY, body.Position.Z - InFront);

    void Show(bool holding)
    {
        open.Node.GetInChildren<SpriteRenderer>()!.Enabled = !holding;
        closed.Node.GetInChildren<SpriteRenderer>()!.Enabled = holding;
    }
}
