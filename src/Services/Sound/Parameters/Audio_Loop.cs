namespace Tovo.Services.Sound;

/// <summary>Repeats the sound until it is stopped.</summary>
public sealed class Audio_Loop() : Audio_Parameter(1)
{
    internal override void ApplyTo(AudioController controller) => controller.SetLoop(IsOn);
}
