/*
 * Passes a caller's requests to the AudioController it creates, for as long as that one lives.
 * SetInitialParameters comes first, then CreateAudioController, which builds the node and applies
 * the stored parameters. When the controller ends it calls SelfDestroy here, which drops the
 * references and parameters.
 */
namespace Tovo.Services.Sound;

/// <summary>The caller's handle on one sound. It outlives the sound, and then does nothing.</summary>
public sealed class AudioElement
{
    bool m_WasCreated;
    AudioController? m_Audio;
    Transform? m_DestinationTransform;
    string m_AudioName = "";
    readonly List<Audio_Parameter> m_Parameters = [];

    AudioController? Controller => m_Audio.IsAlive() ? m_Audio : null;

    public void SetInitialParameters(string name, Transform? destination, Audio_Parameter?[]? parameters)
    {
        (m_AudioName, m_DestinationTransform) = (name, destination);
        // OfType passes over null entries, and a null array adds nothing.
        m_Parameters.AddRange(parameters?.OfType<Audio_Parameter>() ?? []);
    }

    public void CreateAudioController(Template template)
    {
        var player = template.Instantiate(m_DestinationTransform);
        player.Name = "Audio_" + m_AudioName;
        m_Audio = player.Require<AudioController>();
        // Awake may not have run yet below an inactive node, and the volume parameters need the
        // channels. Construct must also precede the parameters, since pitch and loop go straight
        // to the source.
        m_Audio.SetUpChannels();
        m_Audio.SetParent(this);
        m_Audio.SetAudioName(m_AudioName);
        m_Audio.Construct();
        foreach (var parameter in m_Parameters)
            parameter.ApplyTo(m_Audio);
        m_WasCreated = true;
    }

    public void SetParameter(Audio_Parameter? parameter)
    {
        if (parameter is null || IsFinished())
            return;
        m_Parameters.Add(parameter);
        if (Controller is { } controller)
            parameter.ApplyTo(controller);
    }

    public List<T> GetParameters<T>() where T : Audio_Parameter => IsFinished() ? [] : [.. m_Parameters.OfType<T>()];

    public void Stop() => Controller?.Stop();

    public void Pause(bool paused) => Controller?.Pause(paused);

    /// <summary>
    /// False before the controller is created, so parameters can already be added then.
    /// </summary>
    public bool IsFinished() => m_WasCreated && Controller is null;

    /// <summary>Starts the sound now, whatever is left of its delay.</summary>
    public AudioController? PrecacheController()
    {
        Controller?.Precache();
        return Controller;
    }

    /// <summary>Called by the controller as it goes.</summary>
    public void SelfDestroy()
    {
        (m_Audio, m_DestinationTransform, m_AudioName) = (null, null, "");
        m_Parameters.Clear();
    }
}
