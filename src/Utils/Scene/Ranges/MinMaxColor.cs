namespace Tovoland.Services.Utils.MinMaxValues;

/// <summary>The blends of two colours.</summary>
public struct MinMaxColor(Color min, Color max)
{
    public Color min = min;
    public Color max = max;

    public readonly Color Lerp(float t) => Color.Lerp(min, max, t);

    public readonly Color Random() => Lerp(Rng.Value);
}
