using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>The adapter to one ad network. Making it starts the network's own initialisation.</summary>
public interface IAdNetwork
{
    AdNetworkType GetAdNetworkType { get; }

    /// <summary>Units may be created only once this holds.</summary>
    bool IsInitialized();

    IRewardedAd CreateRewardedAdUnit(string adUnitId);

    IInterstitialAd CreateInterstitialAdUnit(string adUnitId);

    void GameplayStart() { }

    void GamePlayStop() { }
}
