namespace Tovoland.Synth;

/// <summary>Waves built from their harmonics, which therefore never alias.</summary>
public static class Oscillator
{
    /// <summary>The wave's height after a number of cycles, given the strength of each harmonic.</summary>
    public static float At(double cycles, ReadOnlySpan<float> harmonics)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * (float)(cycles - Math.Floor(cycles)));
        float sum = 0, previous = 0;
        foreach (var strength in harmonics)
        {
            sum += strength * sine;
            (previous, sine) = (sine, 2 * cosine * sine - previous);
        }
        return sum;
    }
}
