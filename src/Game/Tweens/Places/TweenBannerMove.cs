/// <summary>A banner tween that keeps its settings when <see cref="SlideUIElements"/> moves the same node.</summary>
public sealed class TweenBannerMove : BannerTween
{
    public static TweenBannerMove Begin(Node node, float duration, Vector2 offset) =>
        Begin<TweenBannerMove>(node, duration, offset);
}
