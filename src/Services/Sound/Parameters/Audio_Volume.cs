/*
 * Sets one channel's level through SetVolume, which clamps it to between 0 and 1.
 */
namespace Tovo.Services.Sound;

/// <summary>The level of one volume channel, 0 to 1.</summary>
public sealed class Audio_Volume(float value, AudioVolumeType volumeType) : Audio_Parameter(value)
{
    public AudioVolumeType VolumeType = volumeType;

    /// <summary>
    /// The channel's name is appended, so Clip and Master volumes give different types.
    /// </summary>
    public override string GetParameterType() => base.GetParameterType() + VolumeType;

    internal override void ApplyTo(AudioController controller) => controller.SetVolume(Value, VolumeType);
}
