/*
 * Initialize starts two tasks without waiting for them: one adds the console buttons, the other
 * follows the configuration. FollowConfiguration calls SetManager once or twice, and each call
 * replaces the value inside _instance, so code that holds Instance sees the change. AdsBinding is
 * updated last, from the manager just set.
 */
using Quarn.core.reactive;
using Tovoland.Services.Ads.Data;
using Tovoland.Services.Bindings;

namespace Tovoland.Services.Ads;

// Starting the service: on the packaged configuration at first, and on the remote one once that is there.
public sealed partial class AdsManager
{
    public static readonly RemoteConfigKey ADS_PRIORITY = new("AdsPriority");
    public static readonly RemoteConfigKey CAN_WATCH_ADS = new("CanWatchAds");

    const float FetchPollSeconds = 1;

    static IRxRef<IAdsManager> _instance = Placeholder();
    static int debugInstanceIndex;

    /// <summary>
    /// A reset swaps the reference itself, not just its value, so one obtained before the reset
    /// gets no further updates.
    /// </summary>
    static AdsManager() => Statics.OnReset(() => (_instance, debugInstanceIndex) = (Placeholder(), 0));

    /// <summary>A placeholder until the first manager is built, so callers need no test.</summary>
    public static IRxVal<IAdsManager> Instance => _instance;

    static bool IsRemoteFetched => RemoteConfig.instance.remoteFetched.CurrentValue().Flatten().isSome;

    public static void Initialize(IInterstitialAdsProvider adsProvider, IAttributionReporter attributionReporter)
    {
        AddValidationButtons().Forget();
        FollowConfiguration(cfg => SetManager(cfg, adsProvider, attributionReporter)).Forget();
    }

    /// <summary>
    /// The answer can change when the remote configuration arrives: until then the device language
    /// decides, afterwards the remote flag. SetManager therefore asks again each time.
    /// </summary>
    public static bool CanWatchAds() => IsRemoteFetched
        ? RemoteConfig.instance.bool_.GetUnreliable(CAN_WATCH_ADS)
        : Device.Language != SystemLanguage.Portuguese;

    static IRxRef<IAdsManager> Placeholder() => RxRef.A<IAdsManager>(AdsManagerNotInitialized.instance);

    static async Task FollowConfiguration(Action<Config> apply)
    {
        // Remembered before the wait, because later it tells whether a manager from the packaged
        // configuration is already running.
        var builtFromLocal = !IsRemoteFetched;
        if (builtFromLocal)
        {
            // Without the packaged configuration the manager stays a placeholder, as its one error line says.
            if (!LocalConfig().ValueOut(out var local))
                return;
            apply(local);
        }

        // Polls without a time limit, on the unscaled clock, so a paused game does not hold it up.
        while (!IsRemoteFetched)
            await Frame.Delay(FetchPollSeconds, Clock.Unscaled);

        if (Config.Parse(RemoteConfig.instance.string_.GetUnreliable(ADS_PRIORITY)).ValueOut(out var remote))
        {
            if (builtFromLocal)
                Analytics.instance.LogEvent("ADS_Remote_Fetched_After_Timeout");
            apply(remote);
            return;
        }

        Log("Remote ads config could not be parsed.", LogT.Error);
        // A running local manager is simply kept; the packaged configuration is applied only if
        // nothing has been so far.
        if (!builtFromLocal && LocalConfig().ValueOut(out var fallback))
            apply(fallback);
    }

    static Option<Config> LocalConfig()
    {
        Log("Initializing ads manager with local config.", LogT.Info);
        var text = RemoteConfig.instance.string_.GetLocal(ADS_PRIORITY);
        var file = RemoteConfig.instance.defaultValues.FileOf(ADS_PRIORITY.key) ?? new(ADS_PRIORITY.key, text);
        return Config.ParseLocal(file);
    }

    static void SetManager(Config cfg, IInterstitialAdsProvider adsProvider, IAttributionReporter attributionReporter)
    {
        var canWatchAds = CanWatchAds();
        // The cast gives null for a placeholder, so the first build has nothing to take over. The
        // Builder reads the previous manager after its disposal, so Dispose must leave the
        // adapters and waterfalls readable.
        var previous = _instance.value as AdsManager;
        previous?.Dispose();
        _instance.value = canWatchAds
            ? new Builder(cfg, previous, new(attributionReporter)).Build(adsProvider)
            : AdsManagerNonOperational.instance;
        AdsBinding.isInitializedAndEnabledRx.value = _instance.value.IsInitializedAndEnabled();
    }
}
