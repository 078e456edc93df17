/// <summary>Bounces when it is dropped on the floor.</summary>
public sealed class Ball : CarriedProp
{
    /// <summary>The share of the whole bounce after which it first meets the floor.</summary>
    const float FirstContact = 0.36f;

    public void Thud() => drg.MakeDropSound();

    protected override void Drg_OnThisPickedUp() => CancelCalls(nameof(Thud));

    protected override void Drg_OnThisDroped()
    {
        if (drg.destinationHolder is not null)
            return;
        Terminal.Line("drop on ground ");
        StopFalling();
        var time = MathF.Sqrt(MathF.Abs(drg.destinationPoint.Y - Transform.Position.Y)) * 0.5f;
        Tweens.Move(Node, drg.destinationPoint.XY, new(time) { Ease = Easing.OutBounce });
        CallLater(nameof(Thud), time * FirstContact);
    }
}
