/*
 * Tweens X alone: each write copies the current LocalScale with X replaced, keeping the other two
 * axes.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Scales a node along its x axis.</summary>
public sealed class LocalScaleX : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cScale;

    public override float get() => target.LocalScale.X;
    public override void set(float value) => target.LocalScale = target.LocalScale with { X = value };
}
