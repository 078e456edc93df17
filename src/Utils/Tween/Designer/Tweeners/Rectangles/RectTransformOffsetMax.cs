/*
 * Hands OffsetMax to the vector base class for interpolation, while OffsetMin is not written here.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a control's upper right corner.</summary>
public sealed class RectTransformOffsetMax : SerializedTweenerVector2<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override Vector2 get() => target.OffsetMax;
    public override void set(Vector2 value) => target.OffsetMax = value;
}
