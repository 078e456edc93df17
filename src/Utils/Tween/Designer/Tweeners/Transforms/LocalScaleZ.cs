/*
 * Tweens Z alone: each write copies the current LocalScale with Z replaced, keeping the other two
 * axes.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Scales a node along its z axis.</summary>
public sealed class LocalScaleZ : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cScale;

    public override float get() => target.LocalScale.Z;
    public override void set(float value) => target.LocalScale = target.LocalScale with { Z = value };
}
