/// <summary>Bounces when it is dropped on the floor.</summary>
public sealed class Ball : CarriedProp
{
    protected override void Drg_OnThisDroped()
    {
        if (drg.destinationHolder is not null)
            return;
        Terminal.Line("drop on ground ");
        StopFalling();
        var fall = MathF.Abs(drg.destinationPoint.Y - Transform.Position.Y);
        Tweens.Move(Node, drg.destinationPoint.XY, new(MathF.Sqrt(fall) * 0.5f) { Ease = Easing.OutBounce });
    }
}
