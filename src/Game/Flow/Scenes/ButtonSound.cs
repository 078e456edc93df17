using Tovo.Services.Sound;

/// <summary>Gives a <see cref="GameButton"/> the shell's click.</summary>
public sealed class ButtonSound : Script
{
    public static void Play()
    {
        if (SoundManager.Present is { } sounds)
            sounds.CreateAudioElement("ButtonClick", sounds.Transform);
    }

    public void OnPress() => Play();
}
