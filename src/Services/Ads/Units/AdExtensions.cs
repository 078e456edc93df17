namespace Tovoland.Services.Ads;

/// <summary>Turns one kind of ad unit into the other.</summary>
public static class AdExtensions
{
    public static IRewardedAd AsRewardedAd(this IInterstitialAd ad) => new InterstitialAsRewarded(ad);
}
