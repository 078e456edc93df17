namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Sizes a control, relative to the span of its anchors.</summary>
public sealed class RectTransformSize : SerializedTweenerVector2<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override Vector2 get() => target.SizeDelta;
    public override void set(Vector2 value) => target.SizeDelta = value;
}
