namespace Tovoland.Services.Ads;

/// <summary>One ad unit of a network, which is loaded and shown again and again.</summary>
public interface IAd
{
    string adUnitId { get; }

    AdSettings settings { get; }

    Task<bool> Load();

    bool IsAdLoaded();

    string DebugStr();
}

/// <summary>An ad that the player asks for, and that earns a reward when it is watched.</summary>
public interface IRewardedAd : IAd
{
    Task<RewardedAd.IResult> TryShow();
}

/// <summary>An ad that is shown at a break in play.</summary>
public interface IInterstitialAd : IAd
{
    Task<InterstitialAd.IResult> TryShow();
}
