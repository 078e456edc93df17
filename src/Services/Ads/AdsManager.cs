/*
 * Ties the rewarded and the interstitial waterfall to the life of the app. The constructor starts
 * a loop that calls UpdateManagerStates about once a second, and pause and focus events switch
 * those updates on and off through one shared flag. Show requests go to the matching waterfall
 * through ShowFrom, whatever that flag says, and ShowInterstitial and ShowRewarded reduce the
 * detailed result to an enum. Dispose ends the loop and the subscriptions, so it must be called
 * before the instance is dropped.
 */
using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>
/// The ads service: two waterfalls that it updates once a second while the app is in front. It is rebuilt when the
/// remote configuration arrives.
/// </summary>
public sealed partial class AdsManager : IAdsManager, IDisposable
{
    const float UpdateSeconds = 1;

    readonly Waterfall<IRewardedAd, RewardedAd.IResult> rewardedAdWaterfall;
    readonly Waterfall<IInterstitialAd, InterstitialAd.IResult> interstitialAdWaterfall;
    readonly ImmutableDictionary<AdNetworkType, IAdNetwork> adNetworks;
    readonly DebugTester debugTester;
    readonly OnApplicationPauseForwarder pauseForwarder;
    readonly OnApplicationFocusForwarder focusForwarder;
    readonly IDisposable onApplicationPauseChangedSub, onApplicationFocusChangedSub;
    /// <summary>
    /// Written by pause and focus events alike, so the latest event decides: a pause followed by a
    /// gain of focus leaves the updates on.
    /// </summary>
    bool shouldUpdateManager = true;
    bool runAsyncTaskLoop = true;

    AdsManager(
        Waterfall<IRewardedAd, RewardedAd.IResult> rewarded,
        Waterfall<IInterstitialAd, InterstitialAd.IResult> interstitial,
        ImmutableDictionary<AdNetworkType, IAdNetwork> networks,
        IInterstitialAdsProvider adsProvider)
    {
        Log($"Initializing ads manager instance, {nameof(debugInstanceIndex)}={++debugInstanceIndex}.", LogT.Debug);
        (rewardedAdWaterfall, interstitialAdWaterfall) = (rewarded, interstitial);
        (adNetworks, interstitialAdsProvider) = (networks, adsProvider);
        debugTester = new(rewarded, interstitial);
        // The first update comes only after a full wait of UpdateSeconds, so the loop can start
        // before the subscriptions below exist.
        RunUpdateLoop().Forget();

        // The nodes outlive scene changes, so the forwarders are kept in fields for Dispose to
        // destroy.
        pauseForwarder = AddLasting<OnApplicationPauseForwarder>("AdsManager pause handler");
        focusForwarder = AddLasting<OnApplicationFocusForwarder>("AdsManager focus handler");
        onApplicationPauseChangedSub = pauseForwarder.onApplicationPauseChanged.Subscribe(
            paused => SetUpdating(!paused, $"game pause state =[{paused}]."));
        onApplicationFocusChangedSub = focusForwarder.onApplicationFocusChanged.Subscribe(
            focused => SetUpdating(focused, $"game focus state =[{focused}]."));
    }

    /// <summary>The clock of the waterfalls, in seconds.</summary>
    public delegate float GetCurrentTime();

    public IInterstitialAdsProvider interstitialAdsProvider { get; }

    public static void Log(string message, LogT level) => Utils.Logging.Log.LogT($"AdsManager: {message}", level);

    public bool IsInterstitialAvailable() => interstitialAdWaterfall.adAvailable;

    public bool IsRewardedAvailable() => rewardedAdWaterfall.adAvailable;

    /// <summary>
    /// Constant for every instance, whatever state its networks are in; the two availability
    /// methods above tell whether there is an ad to show.
    /// </summary>
    public bool IsInitializedAndEnabled() => true;

    public IEnumerable<AdNetworkType> GetAllAvailableAdsFor(AdType adType) => adType switch
    {
        AdType.Rewarded => rewardedAdWaterfall.GetAllAvailableAds(),
        AdType.Interstitial => interstitialAdWaterfall.GetAllAvailableAds(),
        _ => throw new ArgumentOutOfRangeException(nameof(adType)),
    };

    /// <summary>
    /// The empty option is matched first, so unsafeGet is read only when there is a value.
    /// </summary>
    public async Task<InterstitialAdShowResult> ShowInterstitial() => (await ShowInterstitialForResult()).result switch
    {
        { isNone: true } => InterstitialAdShowResult.NoAd,
        { unsafeGet: InterstitialAd.Error } => InterstitialAdShowResult.Error,
        { unsafeGet: InterstitialAd.Shown } => InterstitialAdShowResult.Shown,
        var other => throw new SwitchExpressionException(other),
    };

    /// <summary>
    /// The arm for userRewarded must stand before the plain Shown arm, which would match both
    /// cases. An ad that was closed early has userRewarded false, passes the third arm and gives
    /// ShownCancelled.
    /// </summary>
    public async Task<RewardedAdShowResult> ShowRewarded() => (await ShowRewardedForResult()).result switch
    {
        { isNone: true } => RewardedAdShowResult.NoAd,
        { unsafeGet: RewardedAd.Error } => RewardedAdShowResult.Error,
        { unsafeGet: RewardedAd.Shown { userRewarded: true } } => RewardedAdShowResult.ShownWatched,
        { unsafeGet: RewardedAd.Shown } => RewardedAdShowResult.ShownCancelled,
        var other => throw new SwitchExpressionException(other),
    };

    public Task<(Option<InterstitialAd.IResult> result, string adUnit)> ShowInterstitialForResult() =>
        ShowFrom(interstitialAdWaterfall, AdType.Interstitial);

    public Task<(Option<RewardedAd.IResult> result, string adUnit)> ShowRewardedForResult()
    {
        Log($"Trying to show rewarded ad. {nameof(debugInstanceIndex)}={debugInstanceIndex}", LogT.Info);
        return ShowFrom(rewardedAdWaterfall, AdType.Rewarded);
    }

    /// <summary>
    /// Passed on without asking whether a network is initialised, so an adapter must accept the
    /// call at any time.
    /// </summary>
    public void GameplayStart()
    {
        foreach (var network in adNetworks.Values)
            network.GameplayStart();
    }

    public void GamePlayStop()
    {
        foreach (var network in adNetworks.Values)
            network.GamePlayStop();
    }

    /// <summary>
    /// Does not look at shouldUpdateManager, which only the loop checks: a direct call updates the
    /// waterfalls even while the app is paused.
    /// </summary>
    public void UpdateManagerStates()
    {
        rewardedAdWaterfall.UpdateState();
        interstitialAdWaterfall.UpdateState();
    }

    /// <summary>The adapters and the ad instances live on, for the next manager to take over.</summary>
    public void Dispose()
    {
        debugTester.Dispose();
        runAsyncTaskLoop = false;
        onApplicationPauseChangedSub.Dispose();
        onApplicationFocusChangedSub.Dispose();
        pauseForwarder.DestroyComponent();
        focusForwarder.DestroyComponent();
    }

    /// <summary>Makes a component on a node of its own that survives scene loads.</summary>
    internal static T AddLasting<T>(string name) where T : Component, new()
    {
        Node node = new(name);
        node.SurviveLoads();
        return node.Add<T>();
    }

    async Task<(Option<TResult>, string)> ShowFrom<TAd, TResult>(Waterfall<TAd, TResult> waterfall, AdType kind)
        where TAd : class, IAd
    {
        // This only leaves a trace in the log; the show goes ahead all the same.
        if (!shouldUpdateManager)
            Log($"Trying to show {kind.ToString().ToLowerInvariant()} ad but shouldUpdateManager is false.",
                LogT.Error);
        var (result, adUnit) = await waterfall.ShowAdForResult();
        Log($"{kind} ad [{Quoted.Text(adUnit)}] was shown, with result {result}", LogT.Info);
        return (result, adUnit);
    }

    void SetUpdating(bool shouldUpdate, string reason)
    {
        shouldUpdateManager = shouldUpdate;
        Log(reason, LogT.Info);
    }

    // It counts the frames itself because a delay would allocate every second.
    async Task RunUpdateLoop()
    {
        while (runAsyncTaskLoop)
        {
            // The due time is taken afresh in each round, so a stall leads to one late update and
            // not to a burst. Started at 10.0 the update is due at 11.0; if the frames freeze
            // until 14.3, it runs once and the next is due at 15.3.
            var due = Time.Read(Clock.Real) + UpdateSeconds;
            while (!Time.HasReached(due, Clock.Real))
                await Frame.Next();
            // The loop flag is checked again because Dispose may have come during the wait;
            // without this a disposed manager would update its waterfalls once more.
            if (runAsyncTaskLoop && shouldUpdateManager)
                UpdateManagerStates();
        }
    }
}
