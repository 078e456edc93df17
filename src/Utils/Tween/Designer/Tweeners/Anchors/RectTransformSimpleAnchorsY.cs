namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Gives both anchors of a control the same y.</summary>
public sealed class RectTransformSimpleAnchorsY : SerializedTweenerFloat<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override float get() => target.AnchorMin.Y;
    public override void set(float value) =>
        (target.AnchorMin, target.AnchorMax) = (target.AnchorMin.WithY(value), target.AnchorMax.WithY(value));
}
