namespace Tovoland.Platform;

/// <summary>The attribution service, which runs as a component of the template "AttributionSDKObject".</summary>
public interface IAttributionService
{
    void LimitDataSharing(bool limit);

    /// <summary>May be called from any thread.</summary>
    void ReportAdRevenue(AdRevenue revenue);
}

/// <summary>What one ad earned.</summary>
public readonly record struct AdRevenue(string Platform, string Currency, double Amount);
