namespace Tovoland.Platform;

/// <summary>The kinds of ad that an outside network serves.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
