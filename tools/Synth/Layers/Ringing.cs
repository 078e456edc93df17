namespace Tovoland.Synth;

/// <summary>A layer that is set going at one instant and dies away by itself.</summary>
public abstract class Ringing : Layer
{
    const float DamperSeconds = 0.12f;

    public float Pitch { get; init; } = 440;

    /// <summary>Seconds until it has fallen by 60 dB.</summary>
    public float Decay { get; init; } = 0.2f;

    /// <summary>Whether, in an instrument, it is silenced when its note ends.</summary>
    public bool Damped { get; init; }

    /// <summary>Seconds to full strength: the softer the mallet, the longer.</summary>
    public float Attack { get; init; } = 0.0015f;

    protected sealed override float[] Render(Take take)
    {
        var seconds = Damped && take.Note is { } note ? Math.Min(Decay, note + DamperSeconds) : Decay;
        var samples = new float[Signal.Count(seconds)];
        Ring(samples, take.Hertz(Pitch), take);
        return samples.Fade(Attack, Math.Min(DamperSeconds, seconds / 2));
    }

    protected abstract void Ring(float[] samples, float hertz, Take take);
}
