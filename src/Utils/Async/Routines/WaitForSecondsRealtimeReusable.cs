namespace Quarn.core.async;

/// <summary>Waits for so many seconds of real time.</summary>
public sealed class WaitForSecondsRealtimeReusable(float time) : ReusableYieldInstruction
{
    double finishTime;

    public override bool keepWaiting => !Time.HasReached(finishTime, Clock.Real);

    protected override void Init() => finishTime = Time.Read(Clock.Real) + time;
}
