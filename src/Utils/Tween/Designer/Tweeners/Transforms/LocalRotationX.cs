namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Turns a node about the x axis, in degrees.</summary>
public sealed class LocalRotationX : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cRotation;

    public override float get() => target.LocalAngles.X;
    public override void set(float value) => target.LocalAngles = target.LocalAngles with { X = value };
}
