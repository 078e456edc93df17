using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>
/// Sums what can be heard into two channels at <see cref="AudioClip.SampleRate"/>. The game tells it what to play; the
/// sound device draws from it on a thread of its own.
/// </summary>
public sealed class Mixer
{
    const float Ceiling = 0.9f;
    const float RecoverySeconds = 0.4f;

    readonly Lock gate = new();
    readonly List<MixerChannel> channels = [];
    long framesMixed;
    float limit = 1;

    /// <summary>Fills a buffer with left and right samples in turn.</summary>
    public void Render(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(frames);
            framesMixed += frames.Length;
        }
        Limit(frames);
    }

    internal void Follow(List<Cue> cues)
    {
        // Any reading of files is done before the device can be kept waiting.
        foreach (var cue in cues)
            _ = cue.Playback.Clip.Samples;

        lock (gate)
        {
            // The device runs a little behind the game: what has run out there is left to finish here.
            foreach (var channel in channels)
                if (!channel.Cue.Playback.RanOut || channel.IsAtEnd || channel.Cue.Loop)
                    channel.Cue = channel.Cue with { Gains = Vector2.Zero };
            foreach (var cue in cues)
                if (cue.Playback.Clip.Samples.Length > 0)
                    ChannelFor(cue).Cue = cue;
            channels.RemoveAll(static channel => channel.IsSilent);
        }
    }

    MixerChannel ChannelFor(Cue cue)
    {
        foreach (var channel in channels)
            if (channel.Cue.Playback == cue.Playback)
                return channel;
        channels.Add(new(cue, framesMixed));
        return channels[^1];
    }

    /// <summary>Turns everything down at once when the sum would clip, and slowly up again.</summary>
    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limit = Math.Min(limit + 1 / (RecoverySeconds * AudioClip.SampleRate), Ceiling / Math.Max(peak, Ceiling));
            frame *= limit;
        }
    }
}
