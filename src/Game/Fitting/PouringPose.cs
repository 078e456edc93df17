/// <summary>
/// Turns a carried vessel as it pours: its spout or lip leads towards the vessel that it pours into, its stream starts
/// there, and while it pours it leans aside until that lip is just above the other's mouth, so that the stream lands in it.
/// </summary>
public sealed class PouringPose : Script
{
    /// <summary>How far above the mouth the lip is held.</summary>
    const float Clearance = 0.12f;

    /// <summary>How quickly it leans into its pose and back, as a share of the way a second.</summary>
    const float Lean = 10;

    const float TurnTime = 0.2f;

    /// <summary>A pose counts as over when nothing has been poured into for this long.</summary>
    const float Pause = 0.1f;

    /// <summary>
    /// The point of its drawing from which it pours. A spout off the middle makes it turn round to pour the other way;
    /// one in the middle pours from there, and without one it pours over the top corner that faces the other vessel.
    /// </summary>
    Vector2 spout;
    Transform? stream;
    bool turned, overCorner;
    Dragable? item;

    Vector2 mouth;
    float aimTimer;
    Vector3 leaning, placed;

    /// <summary>The lip that faces the receiver leads: true when that lies to the left.</summary>
    public void Lead(bool left)
    {
        if (IsSided)
            Turn(left == spout.X > 0);
        else if (stream is not null)
        {
            stream.LocalPosition = stream.LocalPosition with { X = left ? -MathF.Abs(spout.X) : MathF.Abs(spout.X) };
            stream.LocalScale = stream.LocalScale with { X = left ? 1 : -1 };
        }
    }

    /// <summary>Back upright, its spout where it was drawn. Once it has been let go, its landing sees to that.</summary>
    public void Rest()
    {
        if (item is { moving: true })
            Turn(false);
        turned = false;
    }

    /// <summary>Leans this frame towards a mouth, a point in the world that it pours into.</summary>
    public void AimAt(Vector2 point) => (mouth, aimTimer) = (point, Pause);

    /// <summary>The point that a vessel pours into: where the part of it that takes a pour is placed.</summary>
    public static Vector2 MouthOf(Node receiver) =>
        (receiver.GetAllInChildren<ObjectType>().Find(type => type.type == ColliderType.Glass)?.Node ?? receiver)
            .Transform.Position.XY;

    protected override void Awake()
    {
        item = Node.Get<Dragable>();
        stream = Node.Require<Glass>().particles?.Transform;
        var drawn = Node.Drawing?.Bounds ?? default;
        overCorner = spout == default;
        if (overCorner)
            spout = new(drawn.X, drawn.YMax);
        if (stream is null)
            return;
        stream.LocalPosition = new(spout, stream.LocalPosition.Z);
        // The stream is drawn for a lip on the left; one on the right throws it the other way.
        stream.LocalScale = stream.LocalScale with { X = spout.X > 0 ? -1 : 1 };
    }

    // The finger places it anew whenever it moves, and what it touches is found there; the lean is laid over that
    // place afterwards, and is kept once it has been let go.
    protected override void LateUpdate()
    {
        if (item is not { moving: true })
        {
            (leaning, aimTimer) = (default, 0);
            return;
        }

        var shown = Transform.Position;
        var held = shown == placed ? shown - leaning : shown;
        Countdown.RunsOut(ref aimTimer);
        var lip = (stream?.Position ?? shown) - (shown - held);
        var wanted = aimTimer > 0 ? new Vector3(mouth + Vector2.UnitY * Clearance - lip.XY, 0) : Vector3.Zero;
        if (!StaysOnItsFloor(held, held + wanted))
            wanted = Vector3.Zero;
        leaning = Vector3.Lerp(leaning, wanted, MathF.Min(1, Time.Delta * Lean));

        // A lean taken up higher or further off would carry it out of its floor once it is brought to the edge.
        if (!StaysOnItsFloor(held, held + leaning))
            leaning = Vector3.Zero;
        if (held + leaning == shown)
            return;
        Transform.Position = placed = held + leaning;
        item.Droping();
    }

    bool IsSided => spout.X != 0 && !overCorner;

    /// <summary>
    /// A receiver off the floor, such as one of the family waiting in their table, is poured into where the vessel is
    /// held: leaning to it would carry the vessel out of the house.
    /// </summary>
    static bool StaysOnItsFloor(Vector3 held, Vector3 leaned) =>
        Moving.instance.IfAlive() is not { } house || house.GetArea(held) is { Width: > 0 } floor
            && floor.Contains(leaned.XY);

    void Turn(bool round)
    {
        if (round == turned || item is null)
            return;
        turned = round;
        var held = item.startScale * item.scaleOnPress;
        Tweens.Scale(Node, held with { X = round ? -held.X : held.X }, TurnTime);
    }
}
