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
