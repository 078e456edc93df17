namespace Quarn.core.async;

/// <summary>Waits for so many seconds of game time, whatever the time scale.</summary>
public sealed class WaitForSecondsUnscaled(float time) : ReusableYieldInstruction
{
    double waitTime;

    public override bool keepWaiting => !Time.HasReached(waitTime, Clock.Unscaled);

    protected override void Init() => waitTime = Time.Read(Clock.Unscaled) + time;
}
