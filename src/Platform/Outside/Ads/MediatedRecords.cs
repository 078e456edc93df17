namespace Tovoland.Platform;

/// <summary>What the mediation service knows of one ad. The ad unit is the name of its format.</summary>
public sealed record MediatedAdInfo(
    string AuctionId = "",
    string AdUnit = "",
    string Country = "",
    string AbGroup = "",
    string SegmentName = "",
    string AdNetwork = "",
    string InstanceName = "",
    string InstanceId = "",
    double? Revenue = null,
    string Precision = "",
    double? LifetimeRevenue = null,
    string EncryptedCpm = "");

/// <summary>One mediated ad that was seen, and what it earned in dollars.</summary>
public sealed record MediatedImpression(string AdUnit, string AdNetwork, string InstanceName, double? Revenue);

/// <summary>Why the mediation service could not load an ad.</summary>
public sealed record MediatedLoadFailure(int Code, string Description);
