namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves the y of a control's anchors, given as the pair of the lower and the upper one.</summary>
public sealed class RectTransformAnchorsY : SerializedTweenerVector2<RectTransform>
{
    public override Color editorColor => cAnchors;

    public override Vector2 get() => new(target.AnchorMin.Y, target.AnchorMax.Y);
    public override void set(Vector2 value) =>
        (target.AnchorMin, target.AnchorMax) = (target.AnchorMin.WithY(value.X), target.AnchorMax.WithY(value.Y));
}
