/// <summary>Tweens the offset of its node's <see cref="MoveBanner"/>.</summary>
public abstract class BannerTween : PlaceTween
{
    public override Vector2 value
    {
        get => mBanner.offset;
        set => mBanner.offset = value;
    }

    MoveBanner mBanner => field ??= Node.Require<MoveBanner>();
}

/// <summary>The banner tween that <see cref="SlideUIElements"/> starts.</summary>
public sealed class TweenMoveBanner : BannerTween
{
    public static TweenMoveBanner Begin(Node node, float duration, Vector2 offset) =>
        Begin<TweenMoveBanner>(node, duration, offset);
}

/// <summary>A banner tween that keeps its settings when <see cref="SlideUIElements"/> moves the same node.</summary>
public sealed class TweenBannerMove : BannerTween
{
    public static TweenBannerMove Begin(Node node, float duration, Vector2 offset) =>
        Begin<TweenBannerMove>(node, duration, offset);
}
