/*
 * Tweens Y alone: each write copies the current AnchoredPosition with Y replaced, so an X set
 * elsewhere is kept.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a control up or down.</summary>
public sealed class AnchoredPositionY : SerializedTweenerFloat<RectTransform>
{
    public override Color editorColor => cPosition;

    public override float get() => target.AnchoredPosition.Y;
    public override void set(float value) => target.AnchoredPosition = target.AnchoredPosition with { Y = value };
}
