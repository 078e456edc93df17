/*
 * Plays the mediation service with test cards. The setters only record what they are told in one
 * ordered table, which LaunchTestSuite prints on a card. Initialize needs a non-empty app key
 * before it raises InitializationCompleted. MakeAd describes each ad, and OnShown passes four of
 * its values on through ImpressionDataReady.
 */
namespace Tovoland.Platform;

/// <summary>
/// A mediation service of test cards, each of which earns a token sum. Its test suite lists what it has been told.
/// </summary>
public sealed class LocalMediationService : LocalAdNetwork<MediatedAdInfo, MediatedLoadFailure>, IMediationService
{
    const double RevenuePerAd = 0.001;

    /// <summary>
    /// A repeated key replaces its value and keeps its place. SetMetadata writes here too, so
    /// metadata named "consent" would replace the consent entry.
    /// </summary>
    readonly OrderedDictionary<string, object> settings = [];
    int auctions;

    public event Action? InitializationCompleted;

    public override string Name => "LocalMediation";

    public Signal<MediatedImpression> ImpressionDataReady { get; } = new();

    protected override MediatedLoadFailure NotInitialized => new(1, "The service is not initialised.");

    /// <summary>
    /// Only whether a key was given is kept, so the test suite's card does not show the key itself.
    /// </summary>
    public void InitializeAdQuality(string? appKey) => settings["ad quality"] = !string.IsNullOrEmpty(appKey);

    public void ValidateIntegration() => Terminal.Line($"{Name}: serving test cards only.");

    public void SetManualLoadRewarded(bool manual) => settings["manual rewarded loads"] = manual;

    public void SetMetadata(string key, string value) => settings[key] = value;

    public void SetConsent(bool consent) => settings["consent"] = consent;

    public void OnApplicationPause(bool paused) => settings["paused"] = paused;

    public void LaunchTestSuite() =>
        TestCard.Show(Name, string.Join('\n', settings.Select(setting => $"{setting.Key}: {setting.Value}")));

    public void Initialize(string? appKey, params AdFormat[] formats) => Answer(() =>
    {
        settings["formats"] = string.Join(", ", formats);
        // Set before the event, so that its handlers already find the service initialised. A later
        // call with an empty key turns it off again.
        IsInitialized = !string.IsNullOrEmpty(appKey);
        if (IsInitialized)
            InitializationCompleted?.Invoke();
        else
            Terminal.Warning($"{Name}: the app key is empty.");
    });

    public void Load(AdFormat format) => Load(format, autoShow: false);

    /// <summary>
    /// The first ad is "auction-1". Every format but Rewarded is named "interstitial".
    /// </summary>
    protected override MediatedAdInfo MakeAd(AdFormat format) => new(
        AuctionId: $"auction-{++auctions}",
        AdUnit: format == AdFormat.Rewarded ? "rewarded_video" : "interstitial",
        AdNetwork: "local",
        InstanceName: "test-card",
        Revenue: RevenuePerAd);

    /// <summary>Like the real service, it tells of the impression on a thread of its own.</summary>
    protected override void OnShown(MediatedAdInfo ad) =>
        Task.Run(() => ImpressionDataReady.Raise(new(ad.AdUnit, ad.AdNetwork, ad.InstanceName, ad.Revenue))).Forget();
}
