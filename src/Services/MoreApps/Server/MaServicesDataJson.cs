/// <summary>The contents of the packaged text "MoreAppsData": the server's addresses, and our name there.</summary>
public sealed record MaServicesDataJson(
    string MoreAppsIconLink = "",
    string MoreAppsVersionUrl = "",
    string MoreAppsLink = "",
    string MoreAppsName = "");
