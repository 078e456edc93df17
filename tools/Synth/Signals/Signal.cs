using NWaves.Filters.BiQuad;

namespace Tovoland.Synth;

/// <summary>Units, measurements and plain edits of a run of samples.</summary>
public static class Signal
{
    public const int Rate = 44100;
    public const float TimeStep = 1f / Rate;

    /// <summary>Partials above this frequency are left out.</summary>
    public const float Highest = 11000;

    const float Flat = 0.707f;
    const float EarSeconds = 0.1f;
    const float SilenceDecibels = -54;

    /// <summary>Time that a filter needs to come to rest after the last sample.</summary>
    const float SettlingSeconds = 0.1f;

    /// <summary>The softening of a trimmed sound's start and end.</summary>
    const float TrimmedAttack = 0.001f, TrimmedRelease = 0.01f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The factor for each sample that takes a level down by 60 dB in the given time.</summary>
    public static float Fall(float seconds) => MathF.Pow(0.001f, TimeStep / seconds);

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The level of the loudest tenth of a second, not counting the bass that small speakers lose.</summary>
    public static float Loudness(this float[] samples)
    {
        var weighting = new HighPassFilter(100.0 / Rate, 0.5);
        var heard = Array.ConvertAll(samples, weighting.Process);
        var window = Count(EarSeconds);
        double energy = 0, most = 1e-12;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    public static float[] Scale(this float[] samples, float factor)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= factor;
        return samples;
    }

    /// <summary>Keeps the frequencies between two limits, with time for the filters to come to rest.</summary>
    public static float[] Between(this float[] samples, float low, float high)
    {
        var above = new HighPassFilter(low / Rate, Flat);
        var below = new LowPassFilter(high / Rate, Flat);
        Array.Resize(ref samples, samples.Length + Count(SettlingSeconds));
        return Array.ConvertAll(samples, sample => below.Process(above.Process(sample)));
    }

    public static float[] Fade(this float[] samples, float attack, float release)
    {
        int rise = Math.Min(Count(attack), samples.Length), fall = Math.Min(Count(release), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease(i, rise);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease(i, fall);
        return samples;

        static float Ease(int step, int steps) => 0.5f - 0.5f * MathF.Cos(MathF.PI * step / steps);
    }

    /// <summary>Drops the silence at the end and softens both edges.</summary>
    public static float[] Trim(this float[] samples)
    {
        var silence = samples.Peak() * Gain(SilenceDecibels);
        var last = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > silence);
        return samples[..(last + 1)].Fade(TrimmedAttack, TrimmedRelease);
    }

    /// <summary>Makes a loop without a seam, by laying what sounds on past the end over the start.</summary>
    public static float[] Fold(this float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }
}
