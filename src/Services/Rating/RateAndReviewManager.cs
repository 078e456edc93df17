/*
 * Counts sessions and watched ads in Preferences, notes the dates of the first opening and the
 * last request, and passes review requests to an IPlatformRate. Awake creates that bridge, so it
 * must run before a review is requested. The third watched ad leads through TryReviewWithDelay to
 * TryReview, which dates the request and sends it. The setters write through Store, so the values
 * outlast the run.
 */
using System.Globalization;
using Logger = Tovoland.Services.Utils.Logging.Log;

/// <summary>Asks the store for a review at chosen moments, and keeps the counts and dates that choose them.</summary>
public sealed class RateAndReviewManager : InstanceComponent<RateAndReviewManager>
{
    const string SESSIONS_COUNT_KEY = "rate_sessions_started";
    const string FIRST_APP_OPEN_DATE = "first_open_date";
    const string LAST_RATE_US_POPUP_DATE = "last_rate_us_date";
    const string RATE_US_AFTER_3_DAYS_SHOWN = "3_days_rate_us";
    const string AFTER_1_DAY_RATE_US_SHOWN = "1_day_player_action_rate_us";
    const string ADS_WATCHED_SUCCESSFULLY_KEY = "ads_watched_successfully";
    const int AdsBeforeReview = 3;
    const float ReviewDelaySeconds = 2;

    IPlatformRate _reviewManager = null!;

    public static int sessionsCountKey
    {
        get => Preferences.GetInt(SESSIONS_COUNT_KEY);
        set => Store(Preferences.SetInt, SESSIONS_COUNT_KEY, value);
    }

    public static bool was3daysRateUsShown
    {
        get => PrefsUtils.GetBool(RATE_US_AFTER_3_DAYS_SHOWN);
        set => Store(PrefsUtils.SetBool, RATE_US_AFTER_3_DAYS_SHOWN, value);
    }

    public static bool wasAfter1DayRateUsShown
    {
        get => PrefsUtils.GetBool(AFTER_1_DAY_RATE_US_SHOWN);
        set => Store(PrefsUtils.SetBool, AFTER_1_DAY_RATE_US_SHOWN, value);
    }

    public static Option<string> maybeLastRateUsDate
    {
        get => Preferences.HasKey(LAST_RATE_US_POPUP_DATE).Opt(Preferences.GetString(LAST_RATE_US_POPUP_DATE));
        set
        {
            // None cannot clear the date: it is logged as an error and the stored date stays.
            if (value.ValueOut(out var date))
                Store(Preferences.SetString, LAST_RATE_US_POPUP_DATE, date);
            else
                Logger.Error("This should not happen!");
        }
    }

    /// <summary>Keeps the first value that it is ever given.</summary>
    public static string initialAppOpenDateString
    {
        get => Preferences.GetString(FIRST_APP_OPEN_DATE);
        set
        {
            if (!Preferences.HasKey(FIRST_APP_OPEN_DATE))
                Store(Preferences.SetString, FIRST_APP_OPEN_DATE, value);
        }
    }

    public static int totalAdsWatchedSuccessfully
    {
        get => Preferences.GetInt(ADS_WATCHED_SUCCESSFULLY_KEY);
        set => Store(Preferences.SetInt, ADS_WATCHED_SUCCESSFULLY_KEY, value);
    }

    /// <summary>
    /// UTC and the invariant culture keep the stored text independent of the device's time zone and
    /// language.
    /// </summary>
    static string Now => Time.UtcNow.ToString(CultureInfo.InvariantCulture);

    public static void Log(string text, LogT level) => Logger.LogT($"RateAndReviewManager: {text}.", level);

    public void TryReview()
    {
        // Dated before the store answers, so this is the time of the last request, even if the
        // store refuses it.
        maybeLastRateUsDate = Some.a(Now);
        _reviewManager.TryReview().Forget();
    }

    public async Task TryReviewWithDelay()
    {
        await Frame.Delay(ReviewDelaySeconds);
        TryReview();
    }

    public void OnAdWatched()
    {
        // The increment reads, stores and saves the count, then compares the new value. A stored 2
        // becomes 3 and asks; 4 and above do not, so the count triggers one request, not one for
        // every third ad.
        if (++totalAdsWatchedSuccessfully == AdsBeforeReview)
            TryReviewWithDelay().Forget();
    }

    /// <summary>Nothing that a player does in this game asks for a review.</summary>
    public Task OnSpecificPlayerActions() => Task.CompletedTask;

    protected override void Awake()
    {
        base.Awake();
        _reviewManager = new AndroidRate();
        sessionsCountKey++;
        // Assigned at each Awake, but the setter ignores it once a date is stored.
        initialAppOpenDateString = Now;
    }

    static void Store<T>(Action<string, T> set, string key, T value)
    {
        set(key, value);
        // Saves at once, so a count is not left waiting for a later save.
        Preferences.Save();
    }
}
