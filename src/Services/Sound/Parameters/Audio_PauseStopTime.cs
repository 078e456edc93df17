namespace Tovo.Services.Sound;

/// <summary>The seconds of the fade on pausing and stopping, and of a loop's fade in.</summary>
public sealed class Audio_PauseStopTime(float value) : Audio_Parameter(value)
{
    internal override void ApplyTo(AudioController controller) => controller.SetStopPauseInterpolationTime(Value);
}
