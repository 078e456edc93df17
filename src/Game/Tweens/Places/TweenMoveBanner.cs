/// <summary>The banner tween that <see cref="SlideUIElements"/> starts.</summary>
public sealed class TweenMoveBanner : BannerTween
{
    public static TweenMoveBanner Begin(Node node, float duration, Vector2 offset) =>
        Begin<TweenMoveBanner>(node, duration, offset);
}
