/*
 * Hands the whole AnchoredPosition to the vector base class, which interpolates it, so both
 * coordinates are overwritten on each application.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a control from its anchors.</summary>
public sealed class AnchoredPosition : SerializedTweenerVector2<RectTransform>
{
    public override Color editorColor => cPosition;

    public override Vector2 get() => target.AnchoredPosition;
    public override void set(Vector2 value) => target.AnchoredPosition = value;
}
