namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Widens a control, relative to the span of its anchors.</summary>
public sealed class RectTransformSizeX : SerializedTweenerFloat<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override float get() => target.SizeDelta.X;
    public override void set(float value) => target.SizeDelta = target.SizeDelta with { X = value };
}
