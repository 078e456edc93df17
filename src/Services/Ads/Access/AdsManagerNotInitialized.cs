namespace Tovoland.Services.Ads;

/// <summary>Stands in until the first manager is built; asking it for an ad is a mistake.</summary>
public sealed class AdsManagerNotInitialized : AdsManagerPlaceholder
{
    public static readonly AdsManagerNotInitialized instance = new();

    AdsManagerNotInitialized() { }

    public override Task<RewardedAdShowResult> ShowRewarded()
    {
        Log.Error("Trying to show rewarded ad, but AdsManager is not initialized.");
        return base.ShowRewarded();
    }

    public override Task<InterstitialAdShowResult> ShowInterstitial()
    {
        Log.Error("Trying to show interstitial ad, but AdsManager is not initialized.");
        return base.ShowInterstitial();
    }
}
