/*
 * Gives the units of an outside network one shared way to load and show. Subclasses supply the
 * request calls and IsAdLoaded; Load, ShowInterstitial and ShowRewarded make the request and,
 * where an answer is needed, gather it from the network's signals in a PendingAnswer. That object
 * holds the subscriptions of one request and drops them on disposal, so the unit itself stores no
 * load or show state.
 */
using Tovoland.Services.Ads.Data;
using Tovoland.Services.Bindings;

namespace Tovoland.Services.Ads;

/// <summary>
/// Turns an outside network's events into awaitable loads and shows, and reports them. The events are global, so all
/// units of one format hear each of them.
/// </summary>
abstract class OutsideAdUnit<TInfo, TFailure>(
    AdNetworkType network, AdFormat format, AdSignals<TInfo, TFailure> signals, AdEventsReporter reporter, string id)
    : IAd
{
    /// <summary>How long after the close of an ad its reward still counts.</summary>
    const float LateRewardSeconds = 1;

    public string adUnitId => id;

    public virtual AdSettings settings => AdSettings.default_;

    protected AdFormat Format => format;

    public string DebugStr() => format.ToString();

    public abstract bool IsAdLoaded();

    public async Task<bool> Load()
    {
        using PendingAnswer<bool> loaded = new();
        // Handlers go on before RequestLoad, so an answer raised during that call is not missed.
        loaded.On(signals.Ready, info =>
        {
            Report(AdEvent.CanShow, info);
            loaded.Set(true);
        });
        loaded.On(signals.LoadFailed, Fail);
        loaded.On(signals.NoOffers, Fail);
        RequestLoad();
        return await loaded.Wait();

        void Fail(TFailure failure)
        {
            reporter.Report(AdEvent.RequestFail, network, this);
            OnLoadFailed(failure);
            loaded.Set(false);
        }
    }

    protected abstract void RequestLoad();

    protected abstract void RequestShow();

    protected virtual Analytics.IParameter[] Describe(TInfo info) => [];

    protected virtual void OnLoadFailed(TFailure failure) { }

    /// <summary>
    /// Subscribes without a matching unsubscribe, so call it once per unit: a second call would
    /// report every event twice.
    /// </summary>
    protected void ReportEveryOpenAndClose()
    {
        signals.Opened.Raised += info => Report(AdEvent.Show, info);
        signals.Closed.Raised += info => Report(AdEvent.WatchSuccess, info);
    }

    /// <summary>Does not wait for the ad to close.</summary>
    protected async Task<InterstitialAd.IResult> ShowInterstitial()
    {
        if (!IsAdLoaded())
            return new InterstitialAd.Error("Interstitial is not loaded.");
        RequestShow();
        return InterstitialAd.Shown.instance;
    }

    protected async Task<RewardedAd.IResult> ShowRewarded()
    {
        if (!IsAdLoaded())
            return new RewardedAd.Error("Rewarded is not loaded.");
        var (userRewarded, info) = await Watch();
        Report(userRewarded ? AdEvent.WatchSuccess : AdEvent.WatchCanceled, info);
        return new RewardedAd.Shown(userRewarded);
    }

    async Task<(bool userRewarded, TInfo info)> Watch()
    {
        using PendingAnswer<(bool, TInfo)> watched = new();
        watched.On(signals.Opened, info => Report(AdEvent.Show, info));
        watched.On(signals.Rewarded, info => watched.Set((true, info)));
        // A close fills only an empty outcome, so an earlier reward stands. The reward handler
        // overwrites, so with a close at 10.0 s and a reward at 10.6 s false becomes true.
        watched.On(signals.Closed, info => watched.outcome |= Some.a<(bool, TInfo)>((false, info)));
        RequestShow();
        await watched.Wait();
        // The handlers stay subscribed during this delay, which lets a late reward land; hence the
        // outcome is read afterwards and not taken from Wait.
        await Frame.Delay(LateRewardSeconds);
        return watched.outcome.unsafeGet;
    }

    void Report(AdEvent adEvent, TInfo info) => reporter.Report(adEvent, network, this, Describe(info));
}
