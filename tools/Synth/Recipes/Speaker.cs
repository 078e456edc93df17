namespace Tovoland.Synth;

/// <summary>What makes a voice someone's own.</summary>
public sealed class Speaker
{
    /// <summary>The resting pitch in hertz.</summary>
    public float Pitch { get; init; } = 260;

    /// <summary>Scales the formants and the mouth's noises: 1 is a grown man, a smaller throat is above that.</summary>
    public float Throat { get; init; } = 1;

    /// <summary>Scales speed: above 1 is quicker.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>Scales the rise and fall of every pitch contour.</summary>
    public float Range { get; init; } = 1;

    /// <summary>Vibrato depth in semitones.</summary>
    public float Quaver { get; init; } = 0.15f;

    public float Breath { get; init; } = 0.06f;

    /// <summary>The strength of the undertone that makes a voice gruff, 0 to 1.</summary>
    public float Rasp { get; init; }

    /// <summary>How steeply the harmonics fall away: 1 is bright, 2 is mellow.</summary>
    public float Softness { get; init; } = 1.4f;

    /// <summary>Recipes that this speaker has in place of the file's.</summary>
    public Dictionary<string, Recipe> Sounds { get; init; } = [];
}
