namespace Tovoland.Services.Ads;

/// <summary>An ad that is shown at a break in play.</summary>
public interface IInterstitialAd : IAd
{
    Task<InterstitialAd.IResult> TryShow();
}
