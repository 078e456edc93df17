using Tovoland.Services.Bindings;
using static Tovoland.Services.Ads.InterstitialShouldNotBeShown;

namespace Tovoland.Services.Ads;

/// <summary>
/// The interstitial gate. Three caps from remote configuration pace the ads: floor changes before the first, seconds
/// between two, and ads per period. All times are on the real clock.
/// </summary>
public sealed class InterstitialAdsProvider : IInterstitialAdsProvider
{
    public static readonly RemoteConfigKey LEVELS_CHANGED_BEFORE_SHOW = new("IAds_LevelsChangedBeforeShow");
    public static readonly RemoteConfigKey SECONDS_BETWEEN_ADS = new("IAds_SecondsBetweenAds");
    public static readonly RemoteConfigKey CAP_PER_PERIOD_COUNT = new("IAds_PeriodInterstitialCount");
    public static readonly RemoteConfigKey CAP_PER_PERIOD_DURATION_MINUTES =
        new("IAds_PeriodInterstitialDurationMinutes");

    const long SecondsPerMinute = 60;

    uint levelsChangedCurrentSession;
    Option<float> lastAdShownTime;
    float capDurationStartTime = Time.Real;
    uint capAdShows;

    public uint totalAdShows { get; private set; }

    public void RegisterLevelChange() => levelsChangedCurrentSession++;

    public IInterstitialResult TryGetInterstitial() =>
        IsCapped().ValueOut(out var capped) ? capped
        : AdsManager.Instance.value.IsInterstitialAvailable() ? new CanShow(Show)
        : new HasNoInterstitial();

    public Option<InterstitialShouldNotBeShown> IsCapped() =>
        levelsChangedCurrentSession < Limit(LEVELS_CHANGED_BEFORE_SHOW) ? Capped(Reason.NotEnoughLevelsChanged)
        : WasShownRecently() ? Capped(Reason.AdShownInPastSeconds)
        : IsPeriodFull() ? Capped(Reason.TooManyAdsShownInPeriod)
        : None._;

    static long Limit(RemoteConfigKey key) => RemoteConfig.instance.long_.GetUnreliable(key);

    static Option<InterstitialShouldNotBeShown> Capped(Reason reason) =>
        Some.a(new InterstitialShouldNotBeShown(reason));

    bool WasShownRecently() => lastAdShownTime.ValueOut(out var last) && Time.Real < last + Limit(SECONDS_BETWEEN_ADS);

    bool IsPeriodFull()
    {
        var (minutes, count) = (Limit(CAP_PER_PERIOD_DURATION_MINUTES), Limit(CAP_PER_PERIOD_COUNT));
        if (Time.Real > capDurationStartTime + Seconds(minutes))
            (capDurationStartTime, capAdShows) = (Time.Real, 0);
        return capAdShows >= count;
    }

    /// <summary>
    /// Saturates rather than wraps: a period too long to count in seconds lasts the whole run, and one far below 0
    /// stays below.
    /// </summary>
    static long Seconds(long minutes) => long.CreateSaturating((Int128)minutes * SecondsPerMinute);

    async Task<bool> Show()
    {
        if (await AdsManager.Instance.value.ShowInterstitial() == InterstitialAdShowResult.NoAd)
            return false;
        lastAdShownTime = Some.a(Time.Real);
        totalAdShows++;
        capAdShows++;
        return true;
    }
}
