namespace Tovo.Services.Sound;

/// <summary>The seconds in which one volume channel fades over its full scale.</summary>
public sealed class Audio_VolumeTime(float value, AudioVolumeType volumeType) : Audio_Parameter(value)
{
    public AudioVolumeType VolumeType = volumeType;

    public override string GetParameterType() => base.GetParameterType() + VolumeType;

    internal override void ApplyTo(AudioController controller) =>
        controller.SetVolumeInterpolationTime(Value, VolumeType);
}
