namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Turns a node about the y axis, in degrees.</summary>
public sealed class LocalRotationY : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cRotation;

    public override float get() => target.LocalAngles.Y;
    public override void set(float value) => target.LocalAngles = target.LocalAngles with { Y = value };
}
