namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Turns a node about the z axis, in degrees.</summary>
public class LocalRotationZ : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cRotation;

    public override float get() => target.LocalAngles.Z;
    public override void set(float value) => target.LocalAngles = target.LocalAngles with { Z = value };
}
