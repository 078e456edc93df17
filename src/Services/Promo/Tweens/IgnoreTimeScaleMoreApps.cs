/// <summary>A tweener with a real-time clock of its own, which steps by whole milliseconds.</summary>
public abstract class IgnoreTimeScaleMoreApps : FactorTweener
{
    const float LongestStep = 1;

    float mTimeStart;
    bool mTimeStarted;

    /// <summary>Real time that has not been handed out yet.</summary>
    float mActual;

    public float realTime { get; private set; }

    public float realTimeDelta { get; private set; }

    protected float UpdateRealTimeDelta()
    {
        realTime = Time.Real;
        if (!mTimeStarted)
        {
            RestartClock();
            return 0;
        }

        mActual += MathF.Max(0, realTime - mTimeStart);
        var step = MathF.Round(mActual * 1000) / 1000;
        mActual -= step;
        mTimeStart = realTime;
        return realTimeDelta = MathF.Min(step, LongestStep);
    }

    protected override void OnEnable() => RestartClock();

    protected override (float Time, float Delta) ReadClock() =>
        ignoreTimeScale ? (Time.Real, UpdateRealTimeDelta()) : base.ReadClock();

    void RestartClock() => (mTimeStarted, realTimeDelta, mTimeStart) = (true, 0, Time.Real);
}
