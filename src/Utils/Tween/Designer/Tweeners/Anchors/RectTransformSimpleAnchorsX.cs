namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Gives both anchors of a control the same x.</summary>
public sealed class RectTransformSimpleAnchorsX : SerializedTweenerFloat<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override float get() => target.AnchorMin.X;
    public override void set(float value) =>
        (target.AnchorMin, target.AnchorMax) = (target.AnchorMin.WithX(value), target.AnchorMax.WithX(value));
}
