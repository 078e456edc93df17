namespace Tovo.Services.Sound;

/// <summary>A recipe, held in a field of a component, for playing one of several sounds with some variation.</summary>
public class AudioPlayer()
{
    public List<SoundType>? m_Audios = [];
    public AudioPlayerOrder m_Order;
    public VolumeSub m_Volume = new();
    public PitchSub m_Pitch = new();
    public DistanceSub m_Distance = new();
    public float m_DelayMin;
    public float m_DelayMax;
    public bool m_Loop;
    public bool m_Gui;
    public bool m_Music;
    public float m_StartPauseStopTime = AudioController.DefaultPauseTime;

    /// <summary>Stops the last sound, and all others below the destination, before each new one.</summary>
    public bool m_CutPrevAudio;

    int m_LastIndex = -1;
    int m_Index;
    AudioElement? m_AudioElement;
    readonly List<Audio_Parameter> m_AudioParameters = [];

    public AudioPlayer(SoundType sound) : this() => m_Audios = [sound];

    public AudioPlayer(Enum sound) : this(new SoundType(sound)) { }

    /// <summary>Null when there is no sound to choose from.</summary>
    public virtual AudioElement? Play(Transform destination)
    {
        if (m_Audios is not { Count: > 0 })
            return null;
        if (m_Order == AudioPlayerOrder.Sequential)
            (m_LastIndex, m_Index) = (m_Index, (m_Index + 1) % m_Audios.Count);
        else
            m_LastIndex = Misc.RandomL(m_Audios.Count);
        return CreateAudioElement(m_Audios[m_LastIndex].GetValue(), destination);
    }

    /// <summary>Null when there is no sound manager.</summary>
    public virtual AudioElement? CreateAudioElement(string name, Transform destination)
    {
        m_AudioParameters.Clear();
        m_AudioParameters.AddRange(DrawParameters());
        if (m_CutPrevAudio)
            CutPrevious(destination);
        return m_AudioElement = SoundManager.Present?.CreateAudioElement(name, destination, [.. m_AudioParameters]);
    }

    public void Pause(bool paused) => m_AudioElement?.Pause(paused);

    public int GetCount() => m_Audios?.Count ?? 0;

    /// <summary>The index of the sound chosen last; -1 before the first.</summary>
    public int GetIndex() => m_LastIndex;

    public DistanceSub GetDistanceSub() => m_Distance;

    IEnumerable<Audio_Parameter> DrawParameters()
    {
        yield return new Audio_Volume(Misc.Random(m_Volume.m_MinVolume, m_Volume.m_MaxVolume), AudioVolumeType.Clip);
        yield return new Audio_Pitch(Misc.Random(m_Pitch.m_MinPitch, m_Pitch.m_MaxPitch));
        yield return new Audio_DistancePrm(m_Distance.m_Distance);
        if (m_Loop)
            yield return new Audio_Loop();
        if (m_Gui)
            yield return new Audio_Gui();
        yield return new Audio_Delay(Misc.Random(m_DelayMin, m_DelayMax));
        if (m_Loop)
            yield return new Audio_PauseStopTime(m_StartPauseStopTime);
        if (m_Music)
            yield return new Audio_Music();
    }

    void CutPrevious(Transform destination)
    {
        m_AudioElement?.Stop();
        foreach (var child in Misc.GetChildTransforms(destination) ?? [])
            Misc.Run<AudioController>(child, controller => controller.Stop());
    }
}
