namespace Tovoland.Synth;

/// <summary>A drip, pop or gurgle: a pure tone that slides as it dies. Many at once are running water.</summary>
public sealed class Bubble : Ringing
{
    /// <summary>Semitones by which it rises, or falls when negative.</summary>
    public float Rise { get; init; } = 12;

    protected override void Ring(float[] samples, float hertz, Take take)
    {
        double cycles = 0, level = 1, speed = hertz * Signal.TimeStep;
        var fall = Signal.Fall(Decay);
        var slide = Math.Pow(Signal.Ratio(Rise), Signal.TimeStep / Decay);
        foreach (ref var sample in samples.AsSpan())
            sample = (float)(level *= fall) * Oscillator.At(cycles += speed *= slide, [1]);
    }
}
