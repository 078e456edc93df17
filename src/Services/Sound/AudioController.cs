/*
 * Drives one sound from its delay to its destruction. AudioElement calls SetUpChannels and
 * Construct, then applies the parameters through the setters; after that Update counts down the
 * delay, loads the clip, moves the fades and hands the volume to the source. That volume is the
 * product of the pause and stop fade and one fade for each AudioVolumeType, all held in
 * AudioIntervalMover objects. Stop and Pause set a target and a flag, which later calls of Update
 * act on. The endings decided here go through SelfDestroy, which also empties the AudioElement.
 */
namespace Tovo.Services.Sound;

/// <summary>
/// Runs one sound of the <see cref="SoundManager"/> on the audio source beside it: waits out the delay, plays, fades
/// its channels, and destroys its node when the sound has ended or been stopped.
/// </summary>
public sealed class AudioController : Script
{
    public const float DefaultPauseTime = 0.3f;
    public const float DefaultDistance = 12;
    /// <summary>
    /// The units of a full fade: over the default 0.3 seconds, a frame of 0.03 seconds moves a
    /// level by about 10000.
    /// </summary>
    const int FullScale = 100000;

    static readonly AudioVolumeType[] m_EnumValues = Enum.GetValues<AudioVolumeType>();

    AudioElement? m_Parent;
    string m_AudioName = "";
    AudioSource? m_Source;
    AudioClip? m_Clip;
    float m_Delay;
    bool m_Stoping;
    bool m_Pausing;
    /// <summary>
    /// The levels last asked for. LoadClip starts the movers from them, so a level set during the
    /// delay is not faded in.
    /// </summary>
    readonly Dictionary<AudioVolumeType, float> m_Volume = [];
    readonly Dictionary<AudioVolumeType, AudioIntervalMover> m_VolumeMovers = [];
    readonly AudioIntervalMover m_PauseStopVolumeMover = NewMover();
    float m_DistancePrm = DefaultDistance;
    AudioControllerDistanceMethod? m_DistanceMethod = AudioDistanceMethods.Distance_OnDistance_AudioMethod;
    bool m_NoDistance;

    public bool m_Music { get; private set; }

    AudioIntervalMover DistanceMover => m_VolumeMovers[AudioVolumeType.Distance];

    public void SetParent(AudioElement element) => m_Parent = element;

    public void SetAudioName(string name) => m_AudioName = name;

    /// <summary>
    /// Must run before SetPitch and SetLoop, which do nothing while the source is null.
    /// </summary>
    public void Construct() => (m_Source, m_Clip) = (Node.Require<AudioSource>(), null);

    public void SetVolume(float level, AudioVolumeType type)
    {
        // The level becomes the mover's target, so a playing sound fades to it. The lookup throws
        // for a channel that SetUpChannels has not added.
        m_VolumeMovers[type].Set(m_Volume[type] = Math.Clamp(level, 0, 1));
        PassVolume();
    }

    public void SetVolumeInterpolationTime(float seconds, AudioVolumeType type) =>
        m_VolumeMovers[type].SetTime(seconds);

    public void SetStopPauseInterpolationTime(float seconds) => m_PauseStopVolumeMover.SetTime(seconds);

    public void SetPitch(float pitch) => m_Source?.Pitch = pitch;

    public void SetLoop(bool loop) => m_Source?.Loop = loop;

    public bool IsLoop() => m_Source is { Loop: true };

    public void SetDelay(float seconds) => m_Delay = seconds;

    public void SetMusic(bool music) => m_Music = music;

    public void SetGui(bool gui) => m_NoDistance = gui;

    public void SetDistancePrm(float distance)
    {
        m_DistancePrm = distance;
        DistanceMover.SetInitial(CalcDistanceFactor());
    }

    public void SetDistanceMethod(AudioControllerDistanceMethod? method)
    {
        m_DistanceMethod = method;
        DistanceMover.SetInitial(CalcDistanceFactor());
    }

    public float CalcDistanceFactor() =>
        m_NoDistance || m_DistanceMethod is null ? 1 : m_DistanceMethod(Transform.Position, m_DistancePrm);

    public bool IsClipLoaded() => m_Clip is not null;

    public float GetLength() => m_Clip?.Length ?? 0;

    /// <summary>Fades out, then destroys the sound.</summary>
    public void Stop()
    {
        m_PauseStopVolumeMover.Set(0);
        m_Stoping = true;
        // No fade is needed when the level is already zero, as after a finished pause, or when
        // nothing has been loaded. Otherwise Update destroys the sound once the fade reaches zero.
        if (m_PauseStopVolumeMover.GetInt() == 0 || !IsClipLoaded())
            SelfDestroy();
    }

    /// <summary>Fades to silence or back. The clip runs on meanwhile.</summary>
    public void Pause(bool paused)
    {
        if (m_Stoping)
            return;
        m_Pausing = paused;
        // Without a clip there is nothing to fade, so the level jumps. The delay still counts
        // down, but Precache loads nothing until the sound is resumed.
        if (IsClipLoaded())
            m_PauseStopVolumeMover.Set(paused ? 0 : 1);
        else
            m_PauseStopVolumeMover.SetInitial(paused ? 0 : 1);
    }

    public void Precache()
    {
        if (!IsClipLoaded() && !m_Stoping && !m_Pausing)
            LoadClip();
    }

    public void LoadClip()
    {
        m_Clip = SoundManager.Instance?.GetAudioClip(m_AudioName);
        if (m_Clip is null || m_Source is null)
        {
            SelfDestroy();
            return;
        }

        m_Source.Clip = m_Clip;
        m_Source.Stop();
        m_Source.Play();
        // A loop fades in from silence; any other sound starts at 1, where the next call changes
        // nothing.
        m_PauseStopVolumeMover.SetInitial(IsLoop() ? 0 : 1);
        m_PauseStopVolumeMover.Set(1);
        foreach (var (type, mover) in m_VolumeMovers)
            mover.SetInitial(m_Volume[type]);
        // Comes after the loop, to replace the stored Distance level with the factor for the
        // current position.
        DistanceMover.SetInitial(CalcDistanceFactor());
    }

    public void PassVolume()
    {
        // With the fade and Distance at 1, a Clip level of 0.5 and a Master level of 0.8 give 0.4.
        var level = m_PauseStopVolumeMover.Get();
        foreach (var mover in m_VolumeMovers.Values)
            level *= mover.Get();
        m_Source?.Volume = level;
    }

    public void SelfDestroy()
    {
        // Empties the caller's handle, so that its later calls do nothing.
        m_Parent?.SelfDestroy();
        (m_Source, m_Clip) = (null, null);
        Node.Destroy();
    }

    /// <summary>Does nothing the second time: below an inactive node, the wake comes after the parameters.</summary>
    internal void SetUpChannels()
    {
        foreach (var type in m_EnumValues)
            if (m_VolumeMovers.TryAdd(type, NewMover()))
                m_Volume[type] = 1;
    }

    protected override void Awake() => SetUpChannels();

    protected override void Update()
    {
        // A delay of 0.5 with frames of 0.2 goes to 0.3, 0.1 and -0.1, and the fourth Update loads
        // the clip.
        if (!IsClipLoaded() && m_Delay > 0)
        {
            m_Delay -= Time.Delta;
            return;
        }

        Precache();
        // Null when LoadClip has just found no clip and destroyed the sound.
        if (m_Source is null)
            return;

        m_PauseStopVolumeMover.Move(Time.Delta);
        MoveVolumeChannels();
        var fadedOut = m_Stoping && m_PauseStopVolumeMover.GetInt() == 0;
        // The source runs on during a pause, so the clip may end unheard. The sound is then kept
        // until it is resumed, and the next Update destroys it.
        if (fadedOut || !m_Source.IsPlaying && !m_Pausing)
            SelfDestroy();
    }

    static AudioIntervalMover NewMover() => new(FullScale, DefaultPauseTime, clamp: true);

    void MoveVolumeChannels()
    {
        // Setting the target anew each frame lets the level follow a moving sound.
        if (m_DistanceMethod is not null)
            DistanceMover.Set(CalcDistanceFactor());
        foreach (var mover in m_VolumeMovers.Values)
            mover.Move(Time.Delta);
        PassVolume();
    }
}
