/*
 * Keeps one ad unit and a state that goes from Initial through Loading to Loaded, and back to
 * Initial when the ad is shown; a failed load passes through Penalized instead. Waterfall drives
 * it: UpdateState creates the unit, brings the state in line with what the unit says and may start
 * a load, and Show is called once IsReady holds. A load and its penalty run as a task nobody
 * awaits, which writes the same state field between those calls.
 */
using Tovoland.Services.Ads.Data;
using static Tovoland.Services.Ads.AdInstance;

namespace Tovoland.Services.Ads;

/// <summary>
/// One place in a waterfall: it creates its unit once the network is ready, loads it when allowed, sits out a penalty
/// after a failed load, and shows it. Time-outs run on the game clock, penalties on the real one.
/// </summary>
public sealed class AdInstance<TAdUnit, TShowResult>(
    Func<bool> isAdNetworkInitialized,
    Func<string, TAdUnit> createAdUnit,
    Func<TAdUnit, Task<TShowResult>> showAd,
    Func<TShowResult> createSuccessResult,
    Config.WaterfallSettings waterfallSettings,
    AdNetworkType adNetwork,
    AdType adType,
    string adUnitName)
    where TAdUnit : class, IAd
{
    const float ShowTimeoutSeconds = 30;

    TAdUnit? adUnit;

    public AdNetworkType adNetwork { get; } = adNetwork;

    public AdType adType { get; } = adType;

    public string adUnitName { get; } = adUnitName;

    public State state { get; private set; }

    public TAdUnit? debugAdUnit => adUnit;

    public bool IsReady => state == State.Loaded;

    public bool IsLoading => state == State.Loading;

    public string DebugName() => $"[{adNetwork}:{adType}, {nameof(adUnitName)}={Quoted.Text(adUnitName)}]";

    public void LogMessage(string message, LogT level) => Log.LogT($"AdInstance: {DebugName()}: {message}", level);

    public StartedLoadingAd UpdateState(bool canLoad)
    {
        // The network is asked only until the unit exists; after that its readiness no longer
        // matters here.
        if (adUnit is null && !isAdNetworkInitialized())
            return StartedLoadingAd.No;
        adUnit ??= createAdUnit(adUnitName);

        // Pairs without a case, such as Loading or Penalized with no ad, change nothing, because
        // the running TryLoad moves them on.
        switch (state, adUnit.IsAdLoaded())
        {
            case (not State.Loaded, true):
                if (!adUnit.settings.canLoadOutOfPlace)
                    LogMessage($"Ad state changed to loaded out of place. Current state {state}.", LogT.Error);
                state = State.Loaded;
                break;
            // Only one case runs per call, so an ad that was lost is requested again on a later
            // pass at the earliest.
            case (State.Loaded, false):
                LogMessage("Ad was in loaded state but became not loaded internally.", LogT.Debug);
                state = State.Initial;
                break;
            case (State.Initial, false) when canLoad:
                // Set before TryLoad, which runs synchronously up to its first unfinished await: a
                // load that ends at once would otherwise have its Loaded or Penalized overwritten.
                state = State.Loading;
                TryLoad(adUnit).Forget();
                return StartedLoadingAd.Yes;
        }

        return StartedLoadingAd.No;
    }

    /// <summary>For a ready instance only. A show that does not answer in time counts as a success.</summary>
    public async Task<TShowResult> Show()
    {
        LogMessage($"Showing ad. Current state {state}.", LogT.Info);
        // Leaves Loaded before the show starts, so IsReady is false until a later UpdateState
        // finds an ad again. The unit cannot be null below, since Loaded is set only after it was
        // created.
        state = State.Initial;
        var show = showAd(adUnit!);
        // A result that comes after the limit is dropped. For a rewarded ad the substitute is
        // Shown with userRewarded true, so the player gets the reward.
        if (!await show.FinishesWithin(ShowTimeoutSeconds))
        {
            LogMessage("Time out while waiting for a result. Returning success result.", LogT.Info);
            return createSuccessResult();
        }

        LogMessage($"Ad showed successfully, result - {show.Result}.", LogT.Info);
        return show.Result;
    }

    async Task TryLoad(TAdUnit unit)
    {
        if (await LoadsInTime(unit))
            state = State.Loaded;
        else
            await Penalize();
    }

    /// <summary>
    /// A time-out, an answer of false and an exception all come out as false and so lead to the
    /// same penalty.
    /// </summary>
    async Task<bool> LoadsInTime(TAdUnit unit)
    {
        try
        {
            var load = unit.Load();
            if (await load.FinishesWithin(waterfallSettings.loadRequestTimeout))
            {
                LogMessage($"Ad load result - {load.Result}.", LogT.Info);
                return load.Result;
            }

            LogMessage("Ad loading timed out.", LogT.Debug);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return false;
    }

    async Task Penalize()
    {
        state = State.Penalized;
        LogMessage($"Penalizing for {waterfallSettings.penaltyDuration} seconds because it did not load.", LogT.Debug);
        await Frame.Delay(waterfallSettings.penaltyDuration, Clock.Real);
        // Only a state that is still Penalized is reset, so an ad that UpdateState found loaded in
        // the meantime stays Loaded.
        if (state == State.Penalized)
            state = State.Initial;
        else
            LogMessage($"Ad was penalized, but state was {state} after penalty.", LogT.Error);
    }
}
