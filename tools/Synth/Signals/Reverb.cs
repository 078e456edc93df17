/*
 * Rings a sound through four circular buffers and returns it with the echoes added and a
 * 1.1-second tail.
 */
namespace Tovoland.Synth;

/// <summary>A small, soft room: four delay lines that feed one another.</summary>
public static class Reverb
{
    const float Seconds = 1.1f;
    const float Brightness = 0.45f;

    static readonly int[] Delays = [1123, 1571, 1949, 2503];

    public static float[] Add(float[] dry, float amount)
    {
        if (amount <= 0)
            return dry;

        var result = new float[dry.Length + Signal.Count(Seconds)];
        dry.CopyTo(result, 0);
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        // Longer lines lose more per pass, so all fade at one rate: 1123 samples keep about 0.85.
        var kept = Array.ConvertAll(Delays, delay => MathF.Pow(Signal.Fall(Seconds), delay));
        var echoes = new float[Delays.Length];
        for (var i = 0; i < result.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += echoes[n] = float.Lerp(echoes[n], lines[n][i % Delays[n]] * kept[n], Brightness);
            // Each slot is read above before being overwritten here. Subtracting half the sum
            // keeps the echoes' energy unchanged only for four lines.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % Delays[n]] = (n % 2 == 0 ? result[i] : -result[i]) + echoes[n] - sum / 2;
            result[i] += amount * sum / 2;
        }
        return result;
    }
}
