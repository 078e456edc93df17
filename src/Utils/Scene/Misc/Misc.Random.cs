namespace Tovoland.Services.Utils;

public static partial class Misc
{
    const string RandomAlphabet = "qwertyuiopasdfghjklzxcvbnm123456789";

    /// <summary>Both ends are included.</summary>
    public static float Random(float f, float t) => Rng.Range(f, t);

    /// <summary>Both ends are included.</summary>
    public static int Random(int f, int t) => Rng.Range(f, t + 1);

    /// <summary>An index into something of this length.</summary>
    public static int RandomL(int length) => Rng.Range(0, length);

    public static void RandomSeed(int seed) => Rng.Seed(seed);

    /// <summary>One text gives one seed in every run, which the text's own hash code would not.</summary>
    public static void RandomSeed(string seed) => Rng.Seed(seed.Aggregate(0, RecordForms.HashNext));

    /// <summary>A direction of length 1 or, for an inside point, of a random length up to 1.</summary>
    public static Vector2 RandomNormal2(bool insidePoint = false) =>
        new Vector2(RandomAxis(), RandomAxis()).Normalized * RandomLength(insidePoint);

    public static Vector3 RandomNormal3(bool insidePoint = false) =>
        new Vector3(RandomAxis(), RandomAxis(), RandomAxis()).Normalized * RandomLength(insidePoint);

    public static string RandomString(int count) => string.Concat(
        Enumerable.Range(0, Math.Max(count, 0)).Select(_ => RandomAlphabet[RandomL(RandomAlphabet.Length)]));

    static float RandomAxis() => Random(-1f, 1f);

    static float RandomLength(bool insidePoint) => insidePoint ? Rng.Value : 1;
}
