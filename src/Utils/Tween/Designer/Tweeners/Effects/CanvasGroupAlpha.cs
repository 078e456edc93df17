/*
 * Tweens the single Alpha of a CanvasGroup, so the controls' own colours are not written.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Fades a group of controls.</summary>
public sealed class CanvasGroupAlpha : SerializedTweenerFloat<CanvasGroup>
{
    public override Color editorColor => cAlpha;

    public override float get() => target.Alpha;
    public override void set(float value) => target.Alpha = value;
}
