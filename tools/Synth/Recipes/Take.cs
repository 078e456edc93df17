namespace Tovoland.Synth;

/// <summary>What a layer is told about the occasion on which it sounds.</summary>
/// <param name="Loop">The length in seconds of the sound, when it repeats.</param>
public sealed record Take(
    Recipe Recipe, Speaker Speaker, IReadOnlyDictionary<string, Layer[]> Instruments, Random Random, float? Loop)
{
    /// <summary>The factor on every frequency, from the note being played or the variation of a repeat.</summary>
    public float Transpose { get; init; } = 1;

    /// <summary>The length in seconds of the note being played, when the layer is part of an instrument.</summary>
    public float? Note { get; init; }

    public float Hertz(float pitch) => pitch * Transpose * Speaker.Throat;

    /// <summary>A random number between -1 and 1.</summary>
    public float Spread() => Random.NextSingle() * 2 - 1;
}
