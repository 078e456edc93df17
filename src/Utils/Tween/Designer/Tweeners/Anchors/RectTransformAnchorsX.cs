namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves the x of a control's anchors, given as the pair of the lower and the upper one.</summary>
public sealed class RectTransformAnchorsX : SerializedTweenerVector2<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override Vector2 get() => new(target.AnchorMin.X, target.AnchorMax.X);
    public override void set(Vector2 value) =>
        (target.AnchorMin, target.AnchorMax) = (target.AnchorMin.WithX(value.X), target.AnchorMax.WithX(value.Y));
}
