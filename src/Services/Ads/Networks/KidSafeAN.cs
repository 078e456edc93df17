/*
 * Connects the waterfalls to the kid-safe SDK. The constructor starts the initialisation loop
 * without waiting for it, so units can be created before the SDK is ready, and IsInitialized asks
 * the SDK itself. The nested units send their load, show and readiness requests to the SDK, and
 * OutsideAdUnit receives the signals that answer them.
 */
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>The adapter to the kid-safe ad network. It tries to initialise the network until that succeeds.</summary>
public sealed class KidSafeAN : IAdNetwork
{
    readonly IKidSafeNetwork sdk = Outside.KidSafeAds;
    readonly AdEventsReporter adEventsReporter;

    /// <param name="config">Must hold the network's credentials.</param>
    public KidSafeAN(Config config, AdEventsReporter adEventsReporter)
    {
        this.adEventsReporter = adEventsReporter;
        RuntInitializationLoop(config.kidSafe!).Forget();
    }

    public AdNetworkType GetAdNetworkType => AdNetworkType.KidSafe;

    public static void LogMessage(string message, LogT level) => Log.LogT($"KidSafeAN: [{message}]", level);

    public bool IsInitialized() => sdk.IsInitialized;

    public IRewardedAd CreateRewardedAdUnit(string adUnitId) => new Rewarded(this, adUnitId);

    public IInterstitialAd CreateInterstitialAdUnit(string adUnitId) => new Interstitial(this, adUnitId);

    async Task RuntInitializationLoop(Config.KidSafe credentials)
    {
        // The pause runs from the failure, not from the start of the attempt: one that fails after
        // 2 seconds is followed by the next at 17.
        while (!await TryInitialize(credentials))
            await Frame.Delay(Config.RETRY_NETWORK_INITIALIZATION_SECONDS);
    }

    async Task<bool> TryInitialize(Config.KidSafe credentials)
    {
        using PendingAnswer<bool> initialized = new();
        // Both handlers must be in place before Initialize, or an answer raised during that call
        // would be missed and the wait would not end. Each attempt has its own PendingAnswer, so
        // an earlier failure cannot answer for it.
        initialized.On(sdk.InitSucceeded, message => End(true, $"OnKidSafeInitSuccess: {message}", LogT.Info));
        initialized.On(sdk.InitFailed, message => End(false, $"OnKidSafeInitError: {message}", LogT.Warning));
        sdk.Initialize(credentials.publisherId, credentials.securityToken);
        return await initialized.Wait();

        void End(bool succeeded, string line, LogT level)
        {
            LogMessage(line, level);
            initialized.Set(succeeded);
        }
    }

    /// <summary>
    /// The SDK is addressed by format alone and the adUnitId goes only to the base class, so two
    /// units of one format give the same answer from IsAdLoaded.
    /// </summary>
    abstract class AdUnit(KidSafeAN network, AdFormat format, string adUnitId) : OutsideAdUnit<string, string>(
        AdNetworkType.KidSafe, format, network.sdk.Signals(format), network.adEventsReporter, adUnitId)
    {
        public override bool IsAdLoaded() => network.sdk.IsLoaded(Format);

        /// <summary>
        /// With autoShow off, a loaded ad waits until RequestShow asks for it.
        /// </summary>
        protected override void RequestLoad() => network.sdk.Load(Format, autoShow: false);

        protected override void RequestShow() => network.sdk.Show(Format);
    }

    sealed class Interstitial : AdUnit, IInterstitialAd
    {
        public Interstitial(KidSafeAN network, string adUnitId) : base(network, AdFormat.Interstitial, adUnitId) =>
            ReportEveryOpenAndClose();

        public Task<InterstitialAd.IResult> TryShow() => ShowInterstitial();
    }

    sealed class Rewarded(KidSafeAN network, string id) : AdUnit(network, AdFormat.Rewarded, id), IRewardedAd
    {
        public Task<RewardedAd.IResult> TryShow() => ShowRewarded();
    }
}
