using Tovo.Services.Sound;

/// <summary>Gives a <see cref="GameButton"/> of the start screen the shell's click.</summary>
public sealed class ButtonSound : Script
{
    public void OnPress() => SoundManager.Instance.CreateAudioElement("ButtonClick", SoundManager.Instance.Transform);
}
