namespace Tovoland.Services.Utils.MinMaxValues;

/// <summary>A range of whole numbers, with both bounds included.</summary>
public struct MinMaxInt(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>Halves go to the even number.</summary>
    public readonly int Lerp(float t) => (int)MathF.Round(Maths.Lerp(min, max, t));

    public readonly int Random() => Rng.Range(min, max + 1);

    public readonly int Range() => max - min;

    public readonly int Clamp(int value) => value < min ? min : value > max ? max : value;

    public readonly bool Contains(int value) => (value >= min) == (value <= max);
}
