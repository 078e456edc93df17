namespace Tovoland.Services.Bindings;

/// <summary>Tells the attribution service what the ads earn.</summary>
public interface IAttributionReporter
{
    void ReportAdRevenue(string adPlatform, string currency, double revenue);
}

/// <summary>For builds without an attribution service.</summary>
public sealed class AttributionReporterNoOp : IAttributionReporter
{
    public void ReportAdRevenue(string adPlatform, string currency, double revenue) { }
}
