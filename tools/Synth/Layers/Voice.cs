namespace Tovoland.Synth;

/// <summary>
/// A wordless syllable in the speaker's voice: a pitch contour and some breath, through moving formants.
/// </summary>
public sealed class Voice : Sustained
{
    const int Block = 64;
    const int HarmonicCount = 28;
    const float QuaverRate = 5.8f;
    const float Unsteadiness = 0.12f;

    // Filtered noise is this much weaker than the harmonics.
    const float AirBoost = 9;

    /// <summary>The letters that the mouth glides through, such as "haa" or "miaau".</summary>
    public string Say { get; init; } = "a";

    /// <summary>Semitones above the speaker's resting pitch.</summary>
    public Curve Pitch { get; init; } = new(0);

    /// <summary>Stands in for the speaker in a file without a cast.</summary>
    public Speaker? Speaker { get; init; }

    protected override void Sustain(float[] samples, Take take, bool endless)
    {
        var speaker = Speaker ?? take.Speaker;
        var shapes = MouthShape.Spell(Say);
        var wander = new Curve([.. Enumerable.Range(0, 2 + samples.Length / 1000).Select(_ => take.Spread())]);
        var slope = Enumerable.Range(1, HarmonicCount).Select(n => MathF.Pow(n, 0.6f - speaker.Softness)).ToArray();
        var formants = new Resonator[3];
        float[] harmonics = new float[HarmonicCount], previous = new float[HarmonicCount];
        double cycles = 0;

        for (var start = 0; start < samples.Length; start += Block)
        {
            var progress = (float)start / samples.Length;
            var mouth = MouthShape.Between(shapes, progress);
            var quaver = speaker.Quaver * MathF.Sin(MathF.Tau * QuaverRate * start * Signal.TimeStep);
            var hertz = speaker.Pitch * take.Transpose
                * Signal.Ratio(Pitch[progress] * speaker.Range + quaver + Unsteadiness * wander[progress]);
            (previous, harmonics) = (harmonics, previous);
            Weigh(harmonics, slope, mouth, hertz / speaker.Throat);
            for (var n = 0; n < formants.Length; n++)
                formants[n].Tune(mouth.Formants[n] * speaker.Throat, 4 + 2 * n);
            var air = AirBoost * (mouth.Air + speaker.Breath * mouth.Voice);

            for (var i = start; i < Math.Min(start + Block, samples.Length); i++)
            {
                cycles += hertz * Signal.TimeStep;
                var voiced = float.Lerp(
                    Oscillator.At(cycles, previous), Oscillator.At(cycles, harmonics), (float)(i - start) / Block);
                samples[i] = voiced * (1 + speaker.Rasp * Oscillator.At(cycles / 2, [1]))
                    + Breathe(formants, air * take.Spread());
            }
        }
    }

    // The total stays level, so that a harmonic which crosses a formant does not blare.
    static void Weigh(float[] harmonics, float[] slope, MouthShape mouth, float spacing)
    {
        var power = 0f;
        for (var n = 0; n < harmonics.Length; n++)
        {
            harmonics[n] = slope[n] * mouth.Response(spacing * (n + 1), blur: spacing / 4);
            power += harmonics[n] * harmonics[n];
        }
        harmonics.Scale(mouth.Voice / MathF.Sqrt(power));
    }

    static float Breathe(Resonator[] formants, float noise) =>
        formants[0].Filter(noise) - 0.6f * formants[1].Filter(noise) + 0.25f * formants[2].Filter(noise);
}
