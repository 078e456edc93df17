namespace Tovoland.Synth;

/// <summary>
/// One ingredient of a sound, heard once or many times. Every layer is first brought to the same loudness, so that
/// <see cref="Gain"/> alone settles the balance.
/// </summary>
public abstract class Layer
{
    /// <summary>The time or times, in seconds, at which it starts.</summary>
    public Curve At { get; init; } = new(0);

    /// <summary>Decibels above or below the other layers.</summary>
    public float Gain { get; init; }

    public int Times { get; init; } = 1;

    /// <summary>Seconds from one repeat to the next.</summary>
    public float Every { get; init; }

    /// <summary>Each repeat comes up to this many seconds late, at random.</summary>
    public float Scatter { get; init; }

    /// <summary>Each repeat is up to this many semitones higher or lower, at random.</summary>
    public float Vary { get; init; }

    /// <summary>Semitones added over the course of the repeats.</summary>
    public Curve Climb { get; init; } = new(0);

    /// <summary>Decibels added over the course of the repeats.</summary>
    public Curve Swell { get; init; } = new(0);

    public static float[] Mix(Layer[] layers, Take take)
    {
        var track = new Track();
        foreach (var layer in layers)
        {
            var samples = layer.RenderRepeats(take);
            track.Add(samples, gain: Signal.Gain(layer.Gain) / samples.Loudness());
        }
        return track.Sum();
    }

    protected abstract float[] Render(Take take);

    float[] RenderRepeats(Take take)
    {
        var track = new Track();
        var count = At.Points.Length * Times;
        for (var i = 0; i < count; i++)
        {
            var progress = i / Math.Max(1f, count - 1);
            var start = At.Points[i / Times] + i % Times * Every + Scatter * take.Random.NextSingle();
            var transpose = take.Transpose * Signal.Ratio(Climb[progress] + Vary * take.Spread());
            var samples = Render(take with { Transpose = transpose });
            track.Add(samples, start / take.Speaker.Pace, Signal.Gain(Swell[progress]));
        }
        return track.Sum();
    }
}
