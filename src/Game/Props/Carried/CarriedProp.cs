/// <summary>Sits beside an item and does something of its own when that is picked up or let go.</summary>
public abstract class CarriedProp : Script
{
    protected Dragable drg { get; private set; } = null!;

    protected override void Start()
    {
        drg = Node.Require<Dragable>();
        drg.OnThisPickedUp += Drg_OnThisPickedUp;
        drg.OnThisDroped += Drg_OnThisDroped;
    }

    protected virtual void Drg_OnThisPickedUp() { }

    /// <summary>By now a holder has taken the item, or its fall has begun.</summary>
    protected virtual void Drg_OnThisDroped() { }

    /// <summary>Ends the item's own way down, but lets it settle back to its size and angle.</summary>
    protected void StopFalling() => Tweens.Stop(Node, TweenKind.Move);

    /// <summary>
    /// Moves by one frame of a speed, which is negative downwards; true once at the landing point.
    /// </summary>
    protected bool Sink(float speed)
    {
        var y = Transform.Position.Y + speed * Time.Delta;
        Transform.Position = Transform.Position with { Y = MathF.Max(y, drg.destinationPoint.Y) };
        return drg.destinationPoint.Y > y;
    }
}
