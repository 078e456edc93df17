namespace Tovoland.Synth;

/// <summary>
/// A layer that sounds for as long as it is told to: its own length, else that of its note, else all round the loop.
/// </summary>
public abstract class Sustained : Layer
{
    public float? Length { get; init; }

    /// <summary>The level over its length, 0 to 1.</summary>
    public Curve Shape { get; init; } = new(1);

    public float Attack { get; init; } = 0.008f;
    public float Release { get; init; } = 0.03f;

    /// <summary>Beats a second of a regular throb, such as an engine's or a rotor's.</summary>
    public float Flutter { get; init; }

    /// <summary>How deep the throb is, 0 to 1.</summary>
    public float Depth { get; init; } = 0.6f;

    protected sealed override float[] Render(Take take)
    {
        var finite = Length / take.Speaker.Pace ?? take.Note + Release / 2;
        var seconds = finite ?? take.Loop ?? throw new FormatException("outside a loop, a layer needs a length");
        var samples = new float[Signal.Count(seconds)];
        Sustain(samples, take, endless: finite is null);

        var throbs = finite is null ? MathF.Round(Flutter * seconds) : Flutter * seconds;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            samples[i] *= Shape[progress] * (1 - Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * throbs * progress)));
        }
        return finite is null ? samples : samples.Fade(Attack, Release);
    }

    /// <param name="endless">Whether the last sample must lead back into the first.</param>
    protected abstract void Sustain(float[] samples, Take take, bool endless);
}
