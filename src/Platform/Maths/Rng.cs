namespace Tovoland.Platform;

/// <summary>The game's random numbers. One seed gives one run.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static Random generator = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => generator.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => generator = new(seed);

    /// <summary>Both bounds are included, and may come in either order.</summary>
    public static float Range(float from, float to) => Maths.LerpUnclamped(from, to, Value);

    /// <summary>The second bound is excluded, unless it equals the first.</summary>
    public static int Range(int from, int toExcluded) =>
        from <= toExcluded ? generator.Next(from, toExcluded) : generator.Next(toExcluded, from) + 1;

    /// <summary>
    /// The second bound is excluded, unless it equals the first. Bounds that fit 32 bits draw as the narrower range
    /// does, so that a seed gives the same run whichever of the two its callers use.
    /// </summary>
    public static long Range(long from, long toExcluded) =>
        from is >= int.MinValue and <= int.MaxValue && toExcluded is >= int.MinValue and <= int.MaxValue
            ? Range((int)from, (int)toExcluded)
            : from <= toExcluded ? generator.NextInt64(from, toExcluded) : generator.NextInt64(toExcluded, from) + 1;
}
