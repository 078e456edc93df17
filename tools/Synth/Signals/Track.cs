/*
 * Collects sounds by reference and mixes them only in Sum, so edits made to an array after Add are
 * heard.
 */
namespace Tovoland.Synth;

/// <summary>Sounds laid out in time, to be summed into one.</summary>
public sealed class Track
{
    readonly List<(float[] Samples, int Start, float Gain)> pieces = [];

    public void Add(float[] samples, float seconds = 0, float gain = 1) =>
        pieces.Add((samples, Signal.Count(seconds), gain));

    public float[] Sum()
    {
        // The latest end sets the length, or 0 without pieces.
        var sum = new float[pieces.Select(piece => piece.Start + piece.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (samples, start, gain) in pieces)
            for (var i = 0; i < samples.Length; i++)
                sum[start + i] += samples[i] * gain;
        return sum;
    }
}
