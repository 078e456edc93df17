namespace Tovo.Services.Sound;

/// <summary>Plays the shell's sounds by name. The house has audio sources of its own and does not come here.</summary>
public class SoundManager : CategoryManagerBase<SoundManager, CustomSound>
{
    CustomSound[] m_NullSounds = [];
    Template? m_AudioResourceTemplate;
    Template m_AudioControllerTemplate = null!;

    /// <summary>The one there is; without one the shell's sounds stay silent, which is said once.</summary>
    public static SoundManager? Present => InstanceOrWarn("Sounds", "the shell's sounds stay silent");

    /// <summary>Plays a sound from a new child of the destination. A name without a clip is silent.</summary>
    public virtual AudioElement CreateAudioElement(
        string name, Transform? destination, Audio_Parameter?[]? parameters = null)
    {
        var element = new AudioElement();
        element.SetInitialParameters(name, destination, parameters);
        element.CreateAudioController(m_AudioControllerTemplate);
        return element;
    }

    public AudioClip? GetAudioClip(string name) => (AudioClip?)GetObject(name);

    public Template? GetAudioResourceTemplate() => m_AudioResourceTemplate;

    public override AudioClip? LoadObject(string fileName) => string.IsNullOrEmpty(fileName)
        ? null
        : Assets.Load<Template>("Audio/" + fileName)?.Prototype.Get<AudioSource>()?.Clip;
}
