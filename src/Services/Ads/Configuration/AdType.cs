namespace Tovoland.Services.Ads.Data;

/// <summary>The kinds of ad by their numbers in the configuration.</summary>
public enum AdType
{
    Interstitial = 0,
    Rewarded = 1,
}
