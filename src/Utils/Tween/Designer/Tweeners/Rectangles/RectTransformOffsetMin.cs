/*
 * Hands OffsetMin to the vector base class for interpolation, while OffsetMax is not written here.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a control's lower left corner.</summary>
public sealed class RectTransformOffsetMin : SerializedTweenerVector2<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override Vector2 get() => target.OffsetMin;
    public override void set(Vector2 value) => target.OffsetMin = value;
}
