namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a node along its parent's z axis.</summary>
public sealed class LocalPositionZ : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cPosition;

    public override float get() => target.LocalPosition.Z;
    public override void set(float value) => target.LocalPosition = target.LocalPosition with { Z = value };
}
