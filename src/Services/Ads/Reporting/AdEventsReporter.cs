/*
 * Builds an event name from the event's code, the network's code and the unit id, and logs it
 * through Analytics.instance. Ad revenue takes a separate path: it goes to the attribution
 * reporter first and then to analytics as an impression.
 */
using Tovoland.Services.Ads.Data;
using Tovoland.Services.Bindings;

namespace Tovoland.Services.Ads;

/// <summary>Reports what happens to ads as events such as "ADS_S_KI_main", and passes on what they earn.</summary>
public sealed class AdEventsReporter(IAttributionReporter attributionReporter)
{
    /// <summary>
    /// The codes become part of the event names, so changing one splits the statistics of that
    /// event. A new enum member needs a code here, or reporting it throws.
    /// </summary>
    public static string ToAnalyticsShortName(AdEvent adEvent) => adEvent switch
    {
        AdEvent.Request => "R",
        AdEvent.RequestSuccess => "RS",
        AdEvent.RequestTimeOut => "RTO",
        AdEvent.RequestFail => "RF",
        AdEvent.CanShow => "CS",
        AdEvent.CanShowExpired => "CSE",
        AdEvent.Show => "S",
        AdEvent.ShowFailed => "SF",
        AdEvent.WatchSuccess => "WS",
        AdEvent.WatchCanceled => "WC",
        AdEvent.WatchFailed => "WF",
        _ => throw new ExhaustiveMatchException(adEvent),
    };

    public static string ToAnalyticsShortName(AdNetworkType adNetworkType) => adNetworkType switch
    {
        AdNetworkType.CrossPromo => "CP",
        AdNetworkType.EngineMediation => "UM",
        AdNetworkType.SuperAwesome => "SA",
        AdNetworkType.KidSafe => "KI",
        AdNetworkType.Mediation => "LP",
        AdNetworkType.HuaweiPetal => "HP",
        AdNetworkType.CrazyGames => "CG",
        AdNetworkType.GameDistribution => "GD",
        AdNetworkType.GamePix => "GP",
        _ => throw new ExhaustiveMatchException(adNetworkType),
    };

    public void Report(AdEvent adEvent, AdNetworkType adNetworkType, IAd ad, params Analytics.IParameter[] parameters)
    {
        // AnalyticsBinding cuts names after 40 characters. "ADS_RTO_KI_" takes 11 of them, which
        // leaves 29 for the unit id before its end is lost.
        var name = $"ADS_{ToAnalyticsShortName(adEvent)}_{ToAnalyticsShortName(adNetworkType)}_{ad.adUnitId}";
        Analytics.instance.LogEvent(name, parameters);
    }

    /// <summary>May be called from any thread.</summary>
    public void ReportAdImpression(Analytics.AdImpression adImpression)
    {
        attributionReporter.ReportAdRevenue(adImpression.adPlatform, adImpression.currency, adImpression.value);
        Analytics.instance.LogAdImpressionEvent(adImpression);
    }
}
