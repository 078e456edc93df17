namespace Tovoland.Platform;

/// <summary>Keeps ad revenue in a file among the user's own, and sends nothing.</summary>
public sealed class LocalAttribution : Component, IAttributionService
{
    public const string FileName = "attribution.jsonl";

    readonly JsonLinesFile file = new(Path.Join(UserFolders.Persistent, FileName));
    volatile bool isLimited;

    public void LimitDataSharing(bool limit) => isLimited = limit;

    public void ReportAdRevenue(AdRevenue revenue) => file.Append(new()
    {
        ["adPlatform"] = revenue.Platform,
        ["currency"] = revenue.Currency,
        ["revenue"] = revenue.Amount,
        ["limitedSharing"] = isLimited,
    });
}
