/*
 * Holds the ad instances in array order, which is their priority. UpdateState is the loading pass:
 * it counts the running loads and tells each instance whether it may start one. ShowAdForResult
 * walks the same array, shows ready instances and lets handleAd decide whether a result stands or
 * the next one gets its turn. The only state kept here is the time of the next permitted load; the
 * rest lives in the instances.
 */
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

/// <summary>
/// Ad instances in order of priority. It paces their loads and shows the first that is ready, falling back to the next
/// when a show fails quickly.
/// </summary>
public sealed class Waterfall<TAd, TResult>(
    AdInstance<TAd, TResult>[] ads,
    Config.WaterfallSettings waterfallSettings,
    float canLoadInitialAdAt,
    AdsManager.GetCurrentTime getCurrentTime,
    Waterfall.HandleAd<TAd, TResult> handleAd)
    where TAd : class, IAd
{
    float canLoadNextAdAt = canLoadInitialAdAt;

    public IReadOnlyList<AdInstance<TAd, TResult>> debugAllAds => ads;

    public bool adAvailable => Array.Exists(ads, static ad => ad.IsReady);

    /// <summary>
    /// Evaluated lazily, so readiness is read while the caller enumerates; a network with two ready
    /// instances appears twice.
    /// </summary>
    public IEnumerable<AdNetworkType> GetAllAvailableAds() => ads.Where(ad => ad.IsReady).Select(ad => ad.adNetwork);

    /// <summary>With nothing loading as the pass begins, every idle instance starts at once.</summary>
    public void UpdateState()
    {
        var loading = 0;
        foreach (var ad in ads)
            loading += ad.IsLoading ? 1 : 0;

        var hasRoom = loading < waterfallSettings.maxConcurrentLoadRequests;
        foreach (var ad in ads)
        {
            // Both counts date from before the loop. With 1 load running, a limit of 3 and a delay
            // of 5, the first idle instance starts at time 100 and moves the next start to 105, so
            // the others are refused in this pass.
            var canLoad = loading == 0 || hasRoom && canLoadNextAdAt < getCurrentTime();
            if (ad.UpdateState(canLoad) == AdInstance.StartedLoadingAd.Yes)
                canLoadNextAdAt = getCurrentTime() + waterfallSettings.delayBetweenLoads;
        }
    }

    public async Task<(Option<TResult> result, string adUnit)> ShowAdForResult()
    {
        // One deadline covers the whole walk and does not restart with each ad.
        var lastFallbackAt = getCurrentTime() + waterfallSettings.maxFallbackDurationAfterFailedShow;
        foreach (var ad in ads)
        {
            if (!ad.IsReady)
            {
                Log($"ad not ready for instance {ad.DebugName()}.", LogT.Debug);
                continue;
            }

            // Arguments are evaluated in order, so the time is read after the show has ended. With
            // a limit of 5, a failure at 3 falls back, and a second failure at 7 does not.
            switch (handleAd(ad, await ad.Show(), canFallback: getCurrentTime() <= lastFallbackAt))
            {
                case Waterfall.Return<TResult>(var result, var adUnit):
                    Log($"Ad show resulted in Return. Returning with a show result. Ad={ad.DebugName()}", LogT.Debug);
                    return (Some.a(result), adUnit);
                case Waterfall.Continue<TResult>:
                    Log($"Ad show resulted in Continue. Trying to show another ad. Ad={ad.DebugName()}", LogT.Debug);
                    break;
                case var other:
                    throw other.argumentOutOfRangeException();
            }
        }

        // Reached when no ad was ready or when those tried failed early enough to fall back. Their
        // errors are in the log, not in the result.
        Log("Could not find any ad to show.", LogT.Info);
        return (None._, "");
    }

    static void Log(string message, LogT level) => Utils.Logging.Log.LogT($"Waterfall: {message}", level);
}
