namespace Tovo.Services.Sound;

/// <summary>The seconds to wait before the sound starts.</summary>
public sealed class Audio_Delay(float value) : Audio_Parameter(value)
{
    internal override void ApplyTo(AudioController controller) => controller.SetDelay(Value);
}
