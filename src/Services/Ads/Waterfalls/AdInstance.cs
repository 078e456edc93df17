/*
 * Binds the generic ad instance to a network by handing it delegates for the network's readiness,
 * the creation of the unit, the show and the result that stands in after a time-out. Nothing is
 * created or asked of the network's units here; the instance calls the delegates later, from
 * UpdateState and Show.
 */
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>Makes the three kinds of ad instance, and names their states.</summary>
public static class AdInstance
{
    /// <summary>
    /// Initial has to stay first: an instance sets no starting state and relies on the default
    /// value 0.
    /// </summary>
    public enum State
    {
        Initial,
        Loading,
        Loaded,
        Penalized,
    }

    public enum StartedLoadingAd : byte
    {
        Yes,
        No,
    }

    public static AdInstance<IRewardedAd, RewardedAd.IResult> CreateRewarded(
        IAdNetwork adNet, string adUnit, Config.WaterfallSettings waterfallSettings) =>
        Rewarded(adNet, adNet.CreateRewardedAdUnit, adUnit, waterfallSettings);

    /// <summary>
    /// The network creates an interstitial, but the instance carries AdType.Rewarded and can stand
    /// beside true rewarded ads in one waterfall.
    /// </summary>
    public static AdInstance<IRewardedAd, RewardedAd.IResult> CreateInterstitialAsRewarded(
        IAdNetwork adNet, string adUnit, Config.WaterfallSettings waterfallSettings) =>
        Rewarded(adNet, id => adNet.CreateInterstitialAdUnit(id).AsRewardedAd(), adUnit, waterfallSettings);

    public static AdInstance<IInterstitialAd, InterstitialAd.IResult> CreateInterstitial(
        IAdNetwork adNet, string adUnit, Config.WaterfallSettings waterfallSettings) => new(
        adNet.IsInitialized, adNet.CreateInterstitialAdUnit, ad => ad.TryShow(), () => InterstitialAd.Shown.instance,
        waterfallSettings, adNet.GetAdNetworkType, AdType.Interstitial, adUnit);

    static AdInstance<IRewardedAd, RewardedAd.IResult> Rewarded(
        IAdNetwork adNet, Func<string, IRewardedAd> create, string adUnit, Config.WaterfallSettings settings) => new(
        adNet.IsInitialized, create, ad => ad.TryShow(), () => RewardedAd.Shown.success,
        settings, adNet.GetAdNetworkType, AdType.Rewarded, adUnit);
}
