/// <summary>Tweens the colour of several images together.</summary>
public sealed class TweenUIArrayColor : ColorTween
{
    /// <summary>
    /// The single null slot reads as black and is passed over by writes until images are assigned.
    /// </summary>
    public Image?[] mImage = [null];

    public override Color value
    {
        // Only the first entry is read, so a null there gives black even when later entries hold
        // images.
        get => mImage.FirstOrDefault()?.Color ?? Color.Black;
        set
        {
            foreach (var image in mImage)
                image?.Color = value;
        }
    }

    public static TweenUIArrayColor Begin(Node node, float duration, Color color) =>
        Begin<TweenUIArrayColor>(node, duration, color);
}
