namespace Tovoland.Synth;

/// <summary>A plucked string: its bent shape runs round a delay line and is smoothed on every pass.</summary>
public sealed class Pluck : Ringing
{
    /// <summary>Where along the string it is plucked: 0.1 is twangy, 0.4 round.</summary>
    public float Place { get; init; } = 0.18f;

    protected override void Ring(float[] samples, float hertz, Take take)
    {
        // The smoothing delays by half a sample, and an all-pass filter makes up what whole samples cannot.
        var period = Signal.Rate / hertz - 0.5f;
        var line = BentString((int)(period - 0.1f));
        var tuning = (1 - (period - line.Length)) / (1 + (period - line.Length));
        var kept = MathF.Pow(Signal.Fall(Decay), period);
        float previous = 0, smoothed = 0, tuned = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = line[i % line.Length];
            var next = kept * (samples[i] + previous) / 2;
            line[i % line.Length] = tuned = tuning * (next - tuned) + smoothed;
            (previous, smoothed) = (samples[i], next);
        }
    }

    float[] BentString(int length) =>
    [
        .. Enumerable.Range(0, length).Select(i => (float)i / length)
            .Select(along => Math.Min(along / Place, (1 - along) / (1 - Place)) - 0.5f),
    ];
}
