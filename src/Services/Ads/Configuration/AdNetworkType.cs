namespace Tovoland.Services.Ads.Data;

/// <summary>The ad networks by their numbers in the configuration. Only some have an adapter.</summary>
public enum AdNetworkType
{
    CrossPromo = 0,
    EngineMediation = 1,
    SuperAwesome = 2,
    KidSafe = 3,
    Mediation = 4,
    HuaweiPetal = 100,
    CrazyGames = 150,
    GameDistribution = 151,
    GamePix = 152,
}
