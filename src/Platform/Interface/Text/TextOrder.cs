namespace Tovoland.Platform;

/// <summary>A text and how it is to be set. Without a width, its lines break only where it says so.</summary>
public readonly record struct TextOrder(string Text, float FontSize, float? Width)
{
    public bool Rich { get; init; }
    public bool Bold { get; init; }
    public float LineSpacing { get; init; }

    /// <summary>0 sets lines where they begin, 0.5 in the middle and 1 where they end.</summary>
    public float Alignment { get; init; }

    public Color Color { get; init; }
    public Color LinkColor { get; init; }
}
