/*
 * Tweens Y alone: each write copies the current LocalScale with Y replaced, keeping the other two
 * axes.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Scales a node along its y axis.</summary>
public sealed class LocalScaleY : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cScale;

    public override float get() => target.LocalScale.Y;
    public override void set(float value) => target.LocalScale = target.LocalScale with { Y = value };
}
