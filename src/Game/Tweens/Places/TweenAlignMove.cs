/// <summary>Tweens the padding of its node's <see cref="Align"/>.</summary>
public sealed class TweenAlignMove : PlaceTween
{
    public override Vector2 value
    {
        get => new(mBanner.padding_x, mBanner.padding_y);
        set
        {
            (mBanner.padding_x, mBanner.padding_y) = (value.X, value.Y);
            // Align applies its padding only in Resize, so without this call the node would stay
            // put unless m_Resize is on or something else resizes it.
            mBanner.Resize();
        }
    }

    Align mBanner => field ??= Node.Require<Align>();

    public static TweenAlignMove Begin(Node node, float duration, Vector2 padding) =>
        Begin<TweenAlignMove>(node, duration, padding);
}
