/// <summary>
/// The server's description of the list. The "main banner" is the featured app; a picture comes either by its address
/// or as a PNG in base64, and a video "URL" is only the video's id.
/// </summary>
/// <param name="Languages">A language table, as UTF-16 in base64.</param>
public sealed record MoreAppsInfo(
    string? CurAppName,
    string? CurOs,
    string? MainBannerAppName,
    string? MainBannerAppDescriptionKey,
    string? RateUrl,
    string? MainBannerImageUrl,
    string? MainBannerImageBinary,
    string? MainBannerIconUrl,
    string? MainBannerIconBinary,
    string? MainBannerClickUrl,
    string? MainBannerVideoUrl,
    MoreAppsOtherApps[]? AppList,
    string? Languages);
