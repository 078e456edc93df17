namespace Tovoland.Platform;

/// <summary>A stretch of text in one style.</summary>
public sealed record TextSpan(string Text, float FontSize, Color Color, bool Bold)
{
    public bool Italic { get; init; }
    public bool Underlined { get; init; }

    /// <summary>Shared by all the spans of one link.</summary>
    public TextLink? Link { get; init; }
}
