namespace Tovo.Services.Sound;

/// <summary>The distance that is handed to the distance method.</summary>
public sealed class Audio_DistancePrm(float value) : Audio_Parameter(value)
{
    internal override void ApplyTo(AudioController controller) => controller.SetDistancePrm(Value);
}
