/// <summary>The contents of the packaged text "AppServicesData".</summary>
public sealed record ServicesDataJson(
    string? MoreAppsIconLink,
    string? MoreAppsLink,
    string? MoreAppsName,
    string? RateIcon,
    string? RateAndroidLink,
    string? RateIOSLink,
    string? RateLocalisationKey,
    string? SideBannerInfoLink);
