namespace Tovoland.Platform;

/// <summary>Moves the live sources along with the game's clock, and tells the mixer what is to be heard.</summary>
public static class AudioSystem
{
    static readonly List<Cue> cues = [];

    static AudioSystem() => Statics.OnReset(() =>
    {
        Output = null;
        Sources.Clear();
    });

    /// <summary>Set by a host that has a sound device. The game runs alike without one.</summary>
    public static Mixer? Output { get; set; }

    internal static List<AudioSource> Sources { get; } = [];

    internal static void Advance()
    {
        foreach (var source in Sources)
            source.Advance(Time.UnscaledDelta);
    }

    internal static void Publish()
    {
        if (Output is null)
            return;
        cues.Clear();
        if (!Engine.IsPaused)
            foreach (var source in Sources)
                source.ListCues(cues);
        Output.Follow(cues);
    }
}
