namespace Tovoland.Services.Ads;

/// <summary>The interstitial gate, or a stand-in without its operations.</summary>
public interface IInterstitialAdsProvider;

/// <summary>The gate of an ads service that has no ads.</summary>
public sealed class InterstitialAdsProviderNoOp : IInterstitialAdsProvider;
