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
}
