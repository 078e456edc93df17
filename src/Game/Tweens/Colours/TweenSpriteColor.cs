/// <summary>Tweens the colour of its node's sprite.</summary>
public sealed class TweenSpriteColor : ColorTween
{
    public override Color value
    {
        // A node without a sprite renderer reads as black, and the setter then writes nothing.
        get => mImage?.Color ?? Color.Black;
        set => mImage?.Color = value;
    }

    /// <summary>
    /// Kept once found; until then each access searches the node again.
    /// </summary>
    SpriteRenderer? mImage => field ??= Node.Get<SpriteRenderer>();

    public static TweenSpriteColor Begin(Node node, float duration, Color color) =>
        Begin<TweenSpriteColor>(node, duration, color);
}
