namespace Tovo.Services.Sound;

/// <summary>A sound registered with the <see cref="SoundManager"/>.</summary>
public sealed class CustomSound : CategoryManagerEntity
{
    public string m_SoundEnum = "";
    public AudioClip? m_AudioClip;

    /// <summary>The template below "Audio/" that stands in when there is no clip.</summary>
    public string m_FileName = "";

    public string m_FileId = "";

    public override string GetName() => m_SoundEnum;

    public override string GetFileName() => m_FileName;

    public override AudioClip? GetObject() => m_AudioClip;
}
