namespace Tovoland.Services.Ads;

/// <summary>How the request for a rewarded ad ended.</summary>
public enum RewardedAdShowResult
{
    ShownCancelled,
    ShownWatched,
    Error,
    NoAd,
}

/// <summary>How the request for an interstitial ended.</summary>
public enum InterstitialAdShowResult
{
    Shown,
    Error,
    NoAd,
}
