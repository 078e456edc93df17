namespace Tovo.Services.Sound;

/// <summary>The speed of playing: 2 is an octave up.</summary>
public sealed class Audio_Pitch(float value) : Audio_Parameter(value)
{
    internal override void ApplyTo(AudioController controller) => controller.SetPitch(Value);
}
