/*
 * Answers a show request at once with a completed NoAd task and an availability query with false
 * or nothing, so a caller can await it like a working service; only the two show methods can be
 * overridden.
 */
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>An ads service that never has an ad.</summary>
public abstract class AdsManagerPlaceholder : IAdsManager
{
    public IInterstitialAdsProvider interstitialAdsProvider => new InterstitialAdsProviderNoOp();

    public virtual Task<RewardedAdShowResult> ShowRewarded() => Task.FromResult(RewardedAdShowResult.NoAd);

    public virtual Task<InterstitialAdShowResult> ShowInterstitial() => Task.FromResult(InterstitialAdShowResult.NoAd);

    public bool IsInterstitialAvailable() => false;

    public bool IsRewardedAvailable() => false;

    public bool IsInitializedAndEnabled() => false;

    public IEnumerable<AdNetworkType> GetAllAvailableAdsFor(AdType adType) => [];
}
