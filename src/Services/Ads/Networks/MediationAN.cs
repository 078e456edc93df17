/*
 * Starts the mediation service and passes its events on. The constructor hooks up impression data
 * and ad quality, applies the settings in Configure, and then initialises the service for both ad
 * formats. Completion arrives as an event that sets isInitialized, which IsInitialized returns.
 * Pauses of the app are forwarded to the service, and each impression goes to the
 * AdEventsReporter.
 */
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

using DevConsole = DevConsole.DevConsole;

/// <summary>The adapter to the ad mediation service, which it sets up for an audience of children.</summary>
public sealed partial class MediationAN : IAdNetwork
{
    /// <summary>
    /// Configure sends the pairs in this order and exactly as written, so a new entry needs no
    /// further code.
    /// </summary>
    static readonly (string Key, string Value)[] ChildAudience =
    [
        ("is_deviceid_optout", "true"),
        ("do_not_sell", "true"),
        ("is_child_directed", "true"),
        ("AdMob_TFCD", "true"),
        ("AdMob_TFUA", "true"),
        ("AdMob_MaxContentRating", "MAX_AD_CONTENT_RATING_G"),
        ("Google_Family_Self_Certified_SDKS", "true"),
        ("DT_IsChild", "true"),
        ("DT_COPPA", "true"),
        ("Mintegral_COPPA", "true"),
        ("EngineAds_coppa", "true"),
        ("Vungle_coppa", "true"),
    ];

    readonly IMediationService sdk = Outside.Mediation;
    readonly AdEventsReporter adEventsReporter;
    /// <summary>
    /// Goes from false to true when the service reports completion, and the class never sets it
    /// back.
    /// </summary>
    bool isInitialized;

    /// <param name="config">Must hold the service's credentials.</param>
    public MediationAN(Config config, AdEventsReporter adEventsReporter)
    {
        // A configuration without a mediation section ends the constructor here with an exception,
        // before any handler is attached.
        var appKey = config.mediation!.appKey;
        this.adEventsReporter = adEventsReporter;
        Log.Info("MediationAN: Initializing Mediation");
        sdk.ImpressionDataReady.Raised += ImpressionDataReadyEvent;
        sdk.InitializeAdQuality(appKey);
        // The adapter outlives a manager, whose own forwarders are destroyed in its Dispose, so it
        // needs one for itself.
        var forwarder = AdsManager.AddLasting<OnApplicationPauseForwarder>("MediationAN pause handler");

        // Must come before Initialize, so that the service starts with the settings for children
        // already applied.
        Configure();
        DevConsole.Instance.CreateButton($"{sdk.Name} TestSuite", DevConsole.QUALITY_CONTROL, sdk.LaunchTestSuite);
        sdk.Initialize(appKey, AdFormat.Rewarded, AdFormat.Interstitial);
        sdk.InitializationCompleted += SdkInitializationCompletedEvent;
        forwarder.onApplicationPauseChanged.Subscribe(OnApplicationPauseChanged);
    }

    public AdNetworkType GetAdNetworkType => AdNetworkType.Mediation;

    public static void LogMessage(string message, LogT level) => Log.LogT($"MediationAN: [{message}]", level);

    public bool IsInitialized() => isInitialized;

    public IRewardedAd CreateRewardedAdUnit(string adUnitId) => new Rewarded(this, adUnitId);

    public IInterstitialAd CreateInterstitialAdUnit(string adUnitId) => new Interstitial(this, adUnitId);

    void Configure()
    {
        sdk.ValidateIntegration();
        // Rewarded ads are then loaded only on request, which comes from RequestLoad of the units.
        sdk.SetManualLoadRewarded(true);
        foreach (var (key, value) in ChildAudience)
            sdk.SetMetadata(key, value);
        sdk.SetConsent(false);
        sdk.SetMetadata("is_test_suite", "enable");
    }

    void SdkInitializationCompletedEvent()
    {
        LogMessage(nameof(SdkInitializationCompletedEvent), LogT.Info);
        isInitialized = true;
    }

    void OnApplicationPauseChanged(bool paused)
    {
        LogMessage(paused.ToString(), LogT.Info);
        sdk.OnApplicationPause(paused);
    }

    /// <summary>Runs on a thread of the service's own, so it changes nothing here.</summary>
    void ImpressionDataReadyEvent(MediatedImpression impression)
    {
        Log.Debug($"{nameof(MediationAN)}: {nameof(ImpressionDataReadyEvent)} {impression}.");
        // An impression without a revenue is still reported, with 0 as its amount, whereas
        // ToParams leaves an unknown revenue out.
        adEventsReporter.ReportAdImpression(new(
            sdk.Name, impression.AdNetwork, impression.AdUnit, impression.InstanceName, "USD",
            impression.Revenue ?? 0));
    }
}
