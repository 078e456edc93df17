namespace Tovoland.Synth;

/// <summary>A held or gliding tone: a whistle, a horn, a motor, a wind instrument.</summary>
public sealed class Tone : Sustained
{
    const float VibratoOnset = 0.25f;

    public Curve Pitch { get; init; } = new(440);

    /// <summary>The strength of each harmonic, from the fundamental up.</summary>
    public float[] Harmonics { get; init; } = [1];

    /// <summary>Vibrato depth in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.5f;

    protected override void Sustain(float[] samples, Take take, bool endless)
    {
        var cycles = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Signal.TimeStep;
            var depth = take.Note is null ? Vibrato : Vibrato * Math.Min(1, time / VibratoOnset);
            var bend = Signal.Ratio(depth * MathF.Sin(MathF.Tau * VibratoRate * time));
            cycles[i + 1] = cycles[i] + take.Hertz(Pitch[(float)i / samples.Length]) * bend * Signal.TimeStep;
        }

        var fit = endless ? Math.Round(cycles[^1]) / cycles[^1] : 1;
        var audible = Math.Min(Harmonics.Length, (int)(Signal.Highest / take.Hertz(Pitch.Points.Max())));
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Oscillator.At(cycles[i] * fit, Harmonics.AsSpan(0, audible));
    }
}
