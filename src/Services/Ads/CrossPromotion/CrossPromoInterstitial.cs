/*
 * Presents the shared full-screen view as an ad unit. Load draws a title into the view, IsAdLoaded
 * asks whether that title is complete, and TryShow opens the view and waits for its finish action.
 * Since the title is held by the view, a load through one unit changes what the others report.
 */
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>A unit of our own network. All units share the one view, and each show draws a title afresh.</summary>
public sealed class CrossPromoInterstitial(AdEventsReporter reporter, string adUnitId) : IInterstitialAd
{
    /// <summary>
    /// The event is static, so without this its handlers would survive a reset.
    /// </summary>
    static CrossPromoInterstitial() => Statics.OnReset(() => onAdOpened = null);

    public static event Action? onAdOpened;

    public string adUnitId { get; } = adUnitId;

    public AdSettings settings => new(canLoadOutOfPlace: true);

    static CrossPromoteBundleVideo View => CrossPromoteBundleVideo.Instance;

    public Task<bool> Load() => Task.FromResult(HasView() && View.LoadAd());

    public bool IsAdLoaded() => View.IsAlive() && View.IsAllLoaded();

    public string DebugStr() => nameof(CrossPromoInterstitial);

    public async Task<InterstitialAd.IResult> TryShow()
    {
        Log.Info("CrossPromoInterstitial: Watching ad.");
        if (!HasView() || !View.LoadAd())
        {
            Report(AdEvent.ShowFailed);
            return new InterstitialAd.Error("Unexpected error when trying to show.");
        }

        Report(AdEvent.Show);
        onAdOpened?.Invoke();
        var isOver = false;
        // Either outcome ends the wait below; with one callback left out, that outcome would leave
        // TryShow waiting forever.
        View.SetFinishAction(completed: () => isOver = true, failed: () => isOver = true);
        View.InitAd();
        await Frame.Until(() => isOver);
        Report(AdEvent.WatchSuccess);
        return InterstitialAd.Shown.instance;
    }

    static bool HasView()
    {
        if (View.IsAlive())
            return true;
        Log.Warning("CrossPromoInterstitial: there is no view to show our titles in.");
        return false;
    }

    void Report(AdEvent adEvent) => reporter.Report(adEvent, AdNetworkType.CrossPromo, this);
}
