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
