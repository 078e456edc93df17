namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Takes a control from the size of one other control to that of another, keeping its anchors.</summary>
public sealed class RectSizeBetweenTargets()
    : SerializedTweenerBetween<RectTransform, Vector2>(TweenOps.vector2, Vector2.Add)
{
    public override Color editorColor => cAnchors;

    public override void set(Vector2 value)
    {
        target.SetSize(Axis.Horizontal, value.X);
        target.SetSize(Axis.Vertical, value.Y);
    }

    protected override Vector2 read(RectTransform source) => source.Size;
}
