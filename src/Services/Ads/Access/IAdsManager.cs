using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>The ads service as the game sees it.</summary>
public interface IAdsManager
{
    IInterstitialAdsProvider interstitialAdsProvider { get; }

    Task<RewardedAdShowResult> ShowRewarded();

    Task<InterstitialAdShowResult> ShowInterstitial();

    bool IsInterstitialAvailable();

    bool IsRewardedAvailable();

    bool IsInitializedAndEnabled();

    /// <summary>The networks that have an ad of that kind ready.</summary>
    IEnumerable<AdNetworkType> GetAllAvailableAdsFor(AdType adType);

    void GameplayStart() { }

    void GamePlayStop() { }
}
