/// <summary>Plays the title music only while sound is switched on.</summary>
public sealed class MusicEnable : Script
{
    public const string PreferenceKey = "MusicEnabled";

    AudioSource m_MusicIntro = null!;

    public static bool IsMusicEnabled() => Preferences.GetInt(PreferenceKey, 1) == 1;

    public void EnableMusic(bool on)
    {
        Preferences.SetInt(PreferenceKey, on ? 1 : 0);
        m_MusicIntro.Enabled = on;
    }

    protected override void Start() => EnableMusic(IsMusicEnabled());
}
