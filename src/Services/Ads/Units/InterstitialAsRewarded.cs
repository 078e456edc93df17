/*
 * Wraps an interstitial unit so that a rewarded waterfall can hold it: loading and state pass
 * straight through, and only the show result is translated.
 */
using System.Runtime.CompilerServices;

namespace Tovoland.Services.Ads;

/// <summary>An interstitial offered as a rewarded ad: having been shown earns the reward.</summary>
public sealed class InterstitialAsRewarded(IInterstitialAd interstitialAd) : IRewardedAd
{
    public string adUnitId => interstitialAd.adUnitId;

    public AdSettings settings => interstitialAd.settings;

    public Task<bool> Load() => interstitialAd.Load();

    public bool IsAdLoaded() => interstitialAd.IsAdLoaded();

    public string DebugStr() => $"[{nameof(InterstitialAsRewarded)}:{interstitialAd.DebugStr()}]";

    /// <summary>
    /// Shown becomes a rewarded Shown, and an error keeps its text so that the waterfall can fall
    /// back on it. A new kind of interstitial result needs an arm here, or the show throws.
    /// </summary>
    public async Task<RewardedAd.IResult> TryShow() => await interstitialAd.TryShow() switch
    {
        InterstitialAd.Shown => new RewardedAd.Shown(userRewarded: true),
        InterstitialAd.Error(var error) => new RewardedAd.Error(error),
        var other => throw new SwitchExpressionException(other),
    };
}
