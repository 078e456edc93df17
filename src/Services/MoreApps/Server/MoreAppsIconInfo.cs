/// <summary>The server's description of the icon: its PNG in base64.</summary>
public sealed record MoreAppsIconInfo(string? IconBinary);
