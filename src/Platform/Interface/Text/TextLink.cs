namespace Tovoland.Platform;

/// <summary>A link in a text, and the rectangles that its words take up.</summary>
public sealed record TextLink(string Id, List<Rect> Areas);
