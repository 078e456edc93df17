namespace Tovoland.Platform;

/// <summary>A playback as the sound device's clock sees it. Its level glides, so that no change clicks.</summary>
sealed class MixerChannel
{
    const float GlideSeconds = 0.015f;
    const float FullScale = 32768;

    static readonly Vector2 Glide = new(1 / (GlideSeconds * AudioClip.SampleRate));

    readonly short[] samples;
    double cursor;
    Vector2 gains;

    /// <param name="framesMixed">The mixer's own clock, by which loops that keep time are placed.</param>
    public MixerChannel(Cue cue, long framesMixed)
    {
        Cue = cue;
        samples = cue.Playback.Clip.Samples;
        cursor = cue.KeepsTime ? framesMixed % samples.Length : cue.Playback.Position * AudioClip.SampleRate;

        // A clip that plays once begins in silence, and a glide would only blunt its attack.
        gains = cursor == 0 && !cue.Loop ? cue.Gains : Vector2.Zero;
    }

    public Cue Cue { get; set; }

    public bool IsSilent => Cue.Gains == Vector2.Zero && (gains == Vector2.Zero || IsAtEnd);

    public bool IsAtEnd => !Cue.Loop && cursor >= samples.Length;

    public void AddTo(Span<Vector2> frames)
    {
        var cue = Cue;
        foreach (ref var frame in frames)
        {
            if (IsAtEnd)
                return;
            if (cursor >= samples.Length)
                cursor %= samples.Length;
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? index + 1 : 0;
            gains = Vector2.Clamp(cue.Gains, gains - Glide, gains + Glide);
            frame += gains * (float.Lerp(samples[index], samples[next], (float)(cursor - index)) / FullScale);
            cursor += cue.Pitch;
        }
    }
}
