/// <summary>The garden hose: springs back home when it is let go.</summary>
public sealed class WaterPipe : CarriedProp
{
    /// <summary>In the world. Unless stated, it is where the hose lies at the start.</summary>
    Vector3? startPosition;

    protected override void Start()
    {
        base.Start();
        startPosition ??= Transform.Position;
    }

    protected override void Drg_OnThisDroped()
    {
        StopFalling();
        Tweens.Move(Node, startPosition.GetValueOrDefault(), 1);
    }
}
