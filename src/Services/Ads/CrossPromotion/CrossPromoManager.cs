/*
 * Hands out units that need no start-up, and serves a rewarded request with an interstitial unit
 * wrapped by AsRewardedAd, so both kinds use the same view.
 */
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>Our own ad network, which shows our other titles.</summary>
public sealed class CrossPromoManager(AdEventsReporter reporter) : IAdNetwork
{
    public AdNetworkType GetAdNetworkType => AdNetworkType.CrossPromo;

    public bool IsInitialized() => true;

    public IRewardedAd CreateRewardedAdUnit(string adUnitId) => CreateInterstitialAdUnit(adUnitId).AsRewardedAd();

    public IInterstitialAd CreateInterstitialAdUnit(string adUnitId) => new CrossPromoInterstitial(reporter, adUnitId);
}
