/// <summary>Tweens the colour of its node's label and image.</summary>
public sealed class TweenTextColor : ColorTween
{
    public override Color value
    {
        // When the node has both, the image's colour is the one read, although the setter writes
        // to both. The label counts only without an image, and black stands in when there is
        // neither.
        get => mImage?.Color ?? mText?.Color ?? Color.Black;
        set
        {
            mText?.Color = value;
            mImage?.Color = value;
        }
    }

    Label? mText => field ??= Node.Get<Label>();

    Image? mImage => field ??= Node.Get<Image>();

    public static TweenTextColor Begin(Node node, float duration, Color color) =>
        Begin<TweenTextColor>(node, duration, color);
}
