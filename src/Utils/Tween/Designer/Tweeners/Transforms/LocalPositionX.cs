namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a node along its parent's x axis.</summary>
public sealed class LocalPositionX : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cPosition;

    public override float get() => target.LocalPosition.X;
    public override void set(float value) => target.LocalPosition = target.LocalPosition with { X = value };
}
