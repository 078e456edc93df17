/*
 * Tweens X alone: each write copies the current AnchoredPosition with X replaced, so a Y set
 * elsewhere is kept.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a control sideways.</summary>
public sealed class AnchoredPositionX : SerializedTweenerFloat<RectTransform>
{
    public override Color editorColor => cPosition;

    public override float get() => target.AnchoredPosition.X;
    public override void set(float value) => target.AnchoredPosition = target.AnchoredPosition with { X = value };
}
