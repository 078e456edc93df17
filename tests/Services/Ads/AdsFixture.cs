using Tovoland.Services.Ads;
using Tovoland.Services.Bindings;

namespace Tovoland.Services.Tests;

/// <summary>The ads service on the local networks, with a remote configuration that arrives when a test says.</summary>
public abstract class AdsFixture : IDisposable
{
    protected const string Credentials =
        """ "kidSafe": { "publisherId": "id", "securityToken": "hush" }, "mediation": { "appKey": "hush" } """;

    protected readonly TestHost host = new();
    protected readonly InterstitialAdsProvider gate = new();

    protected AdsFixture() => host.Start("LanguageManager", "AnalyticsManager", "CrossPromoteAdBundle", "BackManager");

    protected static IAdsManager Manager => AdsManager.Instance.value;

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A list of ad units from entries such as "KidSafe Rewarded name".</summary>
    protected static string Units(params string[] entries) => $"[{string.Join(", ", entries
        .Select(entry => entry.Split(' '))
        .Select(part => $$"""{ "adNetwork": "{{part[0]}}", "adType": "{{part[1]}}", "adUnitId": "{{part[2]}}" }"""))}]";

    protected void Initialize() => AdsManager.Initialize(gate, new AttributionReporterNoOp());

    /// <param name="ads">The members of the ads configuration.</param>
    /// <param name="more">Other remote values, each followed by a comma.</param>
    protected void Fetch(string ads, string more = "")
    {
        Shell.WriteRemoteConfig($$"""{ {{more}} "AdsPriority": { {{ads}} } }""");
        host.Start("RemoteConfig");
        host.StepUntil(() => RemoteConfig.instance.initialized.isCompleted);
    }
}
