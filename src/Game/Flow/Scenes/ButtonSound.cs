using Tovo.Services.Sound;

/// <summary>Gives a <see cref="GameButton"/> the shell's click.</summary>
public sealed class ButtonSound : Script
{
    public static void Play() =>
        SoundManager.Instance.CreateAudioElement("ButtonClick", SoundManager.Instance.Transform);

    public void OnPress() => Play();
}
