namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a node from one other node to another.</summary>
public sealed class PositionBetweenTargets()
    : SerializedTweenerBetween<Transform, Vector3>(TweenOps.vector3, Vector3.Add)
{
    public override Color editorColor => cPosition;

    public override void set(Vector3 value) => target.Position = value;

    protected override Vector3 read(Transform source) => source.Position;
}
