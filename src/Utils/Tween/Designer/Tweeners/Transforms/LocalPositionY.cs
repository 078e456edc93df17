namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a node along its parent's y axis.</summary>
public sealed class LocalPositionY : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cPosition;

    public override float get() => target.LocalPosition.Y;
    public override void set(float value) => target.LocalPosition = target.LocalPosition with { Y = value };
}
