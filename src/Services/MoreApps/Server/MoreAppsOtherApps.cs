/// <summary>One app of the list below the featured one.</summary>
public readonly record struct MoreAppsOtherApps(
    string? Name,
    string? DescriptionKey,
    string? IconUrl,
    string? IconBinary,
    string? ClickUrl,
    string? VideoUrl);
