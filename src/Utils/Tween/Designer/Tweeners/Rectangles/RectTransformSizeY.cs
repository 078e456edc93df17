namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Heightens a control, relative to the span of its anchors.</summary>
public sealed class RectTransformSizeY : SerializedTweenerFloat<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override float get() => target.SizeDelta.Y;
    public override void set(float value) => target.SizeDelta = target.SizeDelta with { Y = value };
}
