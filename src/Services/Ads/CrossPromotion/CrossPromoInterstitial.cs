using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>A unit of our own network. All units share the one view, and each show draws a title afresh.</summary>
public sealed class CrossPromoInterstitial(AdEventsReporter reporter, string adUnitId) : IInterstitialAd
{
    static CrossPromoInterstitial() => Statics.OnReset(() => onAdOpened = null);

    public static event Action? onAdOpened;

    public string adUnitId { get; } = adUnitId;

    public AdSettings settings => new(canLoadOutOfPlace: true);

    static CrossPromoteBundleVideo View => CrossPromoteBundleVideo.Instance;

    public Task<bool> Load() => Task.FromResult(View.LoadAd());

    public bool IsAdLoaded() => View.IsAlive() && View.IsAllLoaded();

    public string DebugStr() => nameof(CrossPromoInterstitial);

    public async Task<InterstitialAd.IResult> TryShow()
    {
        Log.Info("CrossPromoInterstitial: Watching ad.");
        if (!View.LoadAd())
        {
            Report(AdEvent.ShowFailed);
            return new InterstitialAd.Error("Unexpected error when trying to show.");
        }

        Report(AdEvent.Show);
        onAdOpened?.Invoke();
        var isOver = false;
        View.SetFinishAction(completed: () => isOver = true, failed: () => isOver = true);
        View.InitAd();
        await Frame.Until(() => isOver);
        Report(AdEvent.WatchSuccess);
        return InterstitialAd.Shown.instance;
    }

    void Report(AdEvent adEvent) => reporter.Report(adEvent, AdNetworkType.CrossPromo, this);
}
