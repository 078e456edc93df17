namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a node from one other node to another, at its own depth.</summary>
public sealed class PositionBetweenTargetsXY()
    : SerializedTweenerBetween<Transform, Vector2>(TweenOps.vector2, Vector2.Add)
{
    public override Color editorColor => cPosition;

    public override void set(Vector2 value) => target.Position = value.WithZ(target.Position.Z);

    protected override Vector2 read(Transform source) => source.Position.XY;
}
