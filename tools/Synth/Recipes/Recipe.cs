namespace Tovoland.Synth;

/// <summary>How one sound is made: its layers, and what they have in common.</summary>
public sealed class Recipe
{
    public Layer[] Layers { get; init; } = [];
    public float? Loudness { get; init; }

    /// <summary>
    /// The length in seconds of a sound that repeats. What rings on past the end goes over the start.
    /// </summary>
    public float? Loop { get; init; }

    /// <summary>The length of a tune that repeats, in place of <see cref="Loop"/>.</summary>
    public int? Bars { get; init; }

    public float Tempo { get; init; } = 120;
    public int Beats { get; init; } = 4;
    public string Chords { get; init; } = "C";

    /// <summary>How much reverberation is added: 0 is none, 0.3 a large room.</summary>
    public float Room { get; init; }

    /// <summary>The frequency above which the sound is softened.</summary>
    public float Muffle { get; init; } = 9000;

    public float BarSeconds => Beats * 60 / Tempo;
}
