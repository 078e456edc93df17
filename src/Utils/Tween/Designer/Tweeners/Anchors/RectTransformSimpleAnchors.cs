namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves both anchors of a control as one point.</summary>
public sealed class RectTransformSimpleAnchors : SerializedTweenerVector2<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override Vector2 get() => target.AnchorMin;
    public override void set(Vector2 value) => target.AnchorMin = target.AnchorMax = value;
}
