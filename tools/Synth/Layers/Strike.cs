/*
 * Adds up decaying sine waves, one for each partial of the chosen body, in the buffer that Ringing
 * sizes beforehand and fades afterwards. Pitch sets the lowest partial, and the table scales the
 * others from it. Each wave is a complex number that a fixed factor turns and shrinks from sample
 * to sample, so no sine is computed inside the loop.
 */
using System.Numerics;

namespace Tovoland.Synth;

/// <summary>A knock, clink or bell: the decaying partials of a body that is hit.</summary>
public sealed class Strike : Ringing
{
    // Frequency and decay time are multiples of the lowest partial's.
    static readonly Dictionary<string, (float Frequency, float Strength, float Decay)[]> Bodies = new()
    {
        ["soft"] = [(1, 1, 1), (1.52f, 0.35f, 0.6f), (2.3f, 0.12f, 0.4f)],
        ["skin"] = [(1, 1, 1), (1.59f, 0.5f, 0.55f), (2.14f, 0.3f, 0.4f), (2.65f, 0.2f, 0.3f), (3.5f, 0.1f, 0.2f)],
        ["wood"] = [(1, 1, 1), (1.71f, 0.45f, 0.6f), (2.57f, 0.5f, 0.45f), (4.2f, 0.25f, 0.3f), (6.1f, 0.1f, 0.2f)],
        ["plastic"] = [(1, 1, 1), (1.38f, 0.6f, 0.7f), (2.21f, 0.6f, 0.5f), (3.3f, 0.4f, 0.4f), (5.2f, 0.2f, 0.25f)],
        ["china"] = [(1, 1, 1), (1.73f, 0.6f, 0.8f), (2.33f, 0.45f, 0.5f), (3.91f, 0.2f, 0.35f)],
        ["glass"] = [(1, 1, 1), (1.004f, 0.4f, 0.9f), (2.32f, 0.35f, 0.5f), (4.25f, 0.12f, 0.25f)],
        ["metal"] = [(1, 1, 1), (1.47f, 0.7f, 0.9f), (2.09f, 0.6f, 0.7f), (2.56f, 0.4f, 0.6f), (3.83f, 0.3f, 0.4f)],
        ["bell"] = [(1, 1, 1), (1.003f, 0.3f, 1), (2, 0.3f, 0.6f), (2.76f, 0.18f, 0.35f), (5.4f, 0.06f, 0.15f)],
        ["bar"] = [(1, 1, 1), (3, 0.3f, 0.35f), (6.2f, 0.1f, 0.12f)],
        ["marimba"] = [(1, 1, 1), (4, 0.25f, 0.25f), (9.9f, 0.05f, 0.08f)],
        ["tine"] = [(1, 1, 1), (2, 0.12f, 0.6f), (6.27f, 0.12f, 0.12f)],
        ["pan"] = [(1, 1, 1), (2.003f, 0.7f, 0.8f), (2.99f, 0.3f, 0.5f), (4.02f, 0.15f, 0.3f)],
        ["wire"] =
        [
            (1, 1, 1), (1.0015f, 0.5f, 0.3f), (2.002f, 0.6f, 0.65f), (3.006f, 0.3f, 0.45f), (4.013f, 0.2f, 0.33f),
            (5.025f, 0.11f, 0.25f), (6.043f, 0.07f, 0.2f), (8.1f, 0.03f, 0.12f),
        ],
    };

    public string Body { get; init; } = "wood";

    protected override void Ring(float[] samples, float hertz, Take take)
    {
        var partials = Bodies.GetValueOrDefault(Body) ?? throw new FormatException($"there is no body '{Body}'");
        // Upper partials drop out as the pitch rises: wood at 1000 Hz has its last one at 6100 Hz,
        // which sounds only if that lies below Signal.Highest.
        foreach (var partial in partials.Where(partial => partial.Frequency * hertz < Signal.Highest))
        {
            var seconds = Decay * partial.Decay;
            // The length of this factor is the fall per sample and its angle the phase step per
            // sample, so one multiplication does both.
            var turn = Complex.FromPolarCoordinates(
                Signal.Fall(seconds), Math.Tau * hertz * partial.Frequency / Signal.Rate);
            // Starting on the real axis makes the imaginary part grow from zero, without a click.
            Complex swing = partial.Strength;
            // At 60 dB per decay time, a partial is 90 dB down after 1.5 of them. With a Decay of
            // 0.2, wood's last partial decays in 0.04 s and stops at 0.06 s, while the lowest is
            // cut by the buffer's end.
            foreach (ref var sample in samples.AsSpan(0, Math.Min(samples.Length, Signal.Count(seconds * 1.5f))))
                sample += (float)(swing *= turn).Imaginary;
        }
    }
}
