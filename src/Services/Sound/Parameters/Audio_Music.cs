namespace Tovo.Services.Sound;

/// <summary>Marks a sound as music.</summary>
public sealed class Audio_Music() : Audio_Parameter(1)
{
    internal override void ApplyTo(AudioController controller) => controller.SetMusic(IsOn);
}
