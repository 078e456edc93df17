namespace Tovoland.Platform;

/// <summary>
/// Plays its own clip, and any number of one-shots on top. While it is not live it stands still, to go on later.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How long a positional sound takes to come and go when the listener jumps.</summary>
    const float ApproachSeconds = 0.3f;

    readonly List<Playback> oneShots = [];
    Playback? main;
    bool paused;
    float? heardNearness;

    /// <summary>Another clip ends the playing of the old one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                main = null;
            field = value;
        }
    }

    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set => field = value > 0 ? value : 0; } = 1;

    public bool Loop { get; set; }

    /// <summary>Keeps a loop in step with all others that have this set, whenever each was started or paused.</summary>
    public bool KeepsTime { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>At 0 it is heard everywhere alike, at 1 only near the <see cref="AudioListener"/>.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Also true during a delay and while a one-shot sounds.</summary>
    public bool IsPlaying => IsLive && !paused && (main is not null || oneShots.Count > 0);

    /// <summary>How many sounds it has begun and not ended, the paused ones too.</summary>
    public int Sounds => oneShots.Count + (main is null ? 0 : 1);

    /// <summary>How loudly it reaches the listener now, 0 to 1.</summary>
    public float Audibility => IsPlaying ? Volume * Nearness * AudioListener.Volume : 0;

    float Nearness => SpatialBlend == 0 ? 1 : float.Lerp(1, AudioListener.Nearness(Transform.Position), SpatialBlend);

    /// <summary>Plays the clip from its start, or after <see cref="Pause"/> from where it stood.</summary>
    public void Play()
    {
        if (paused && main is not null)
            Resume();
        else
            PlayDelayed(0);
    }

    public void PlayDelayed(float seconds)
    {
        paused = false;
        if (Clip is null)
            return;
        main = new(Clip) { Position = -Math.Max(0, seconds) };
        AudioListener.Report(this, Clip);
    }

    /// <summary>Plays a clip once, without ending what sounds already. Does nothing without a clip.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !IsLive)
            return;
        oneShots.Add(new(clip, volume));
        AudioListener.Report(this, clip);
    }

    public void Pause() => paused = main is not null || oneShots.Count > 0;

    public void Resume() => paused = false;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        (main, paused) = (null, false);
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        AudioSystem.Sources.Add(this);
        if (PlayOnEnable && main is null)
            Play();
    }

    protected override void OnDisable() => AudioSystem.Sources.Remove(this);

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        main?.Advance(seconds, Pitch, Loop);
        if (main is { RanOut: true })
            main = null;
        foreach (var shot in oneShots)
            shot.Advance(seconds, Pitch, loop: false);
        oneShots.RemoveAll(static shot => shot.RanOut);
    }

    internal void ListCues(List<Cue> cues)
    {
        heardNearness = IsPlaying ? Approach(heardNearness, Nearness) : null;
        var level = Volume * AudioListener.Volume * (heardNearness ?? 0);
        if (level <= 0)
            return;

        var gains = level * Vector2.Lerp(Vector2.One, AudioListener.Balance(Transform.Position), SpatialBlend);
        if (main is { Position: >= 0 })
            cues.Add(new(main, gains, Pitch, Loop, Loop && KeepsTime));
        foreach (var shot in oneShots)
            cues.Add(new(shot, gains * shot.Volume, Pitch));
    }

    static float Approach(float? from, float to)
    {
        var step = Time.UnscaledDelta / ApproachSeconds;
        return from is { } start ? Math.Clamp(to, start - step, start + step) : to;
    }
}
