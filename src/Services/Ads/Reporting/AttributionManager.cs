using Tovoland.Services.Bindings;

namespace Tovoland.Services.Attribution;

/// <summary>Starts the attribution service with its data sharing limited, and hands it the ad revenue.</summary>
public sealed class AttributionManager : IAttributionReporter
{
    readonly IAttributionService service;

    public AttributionManager()
    {
        var node = Assets.Require<Template>("AttributionSDKObject").Instantiate();
        service = node.Require<IAttributionService>();
        service.LimitDataSharing(true);
        node.SurviveLoads();
    }

    public void ReportAdRevenue(string adPlatform, string currency, double revenue) =>
        service.ReportAdRevenue(new(adPlatform, currency, revenue));
}
