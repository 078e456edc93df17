namespace Quarn.core.async;

/// <summary>Reads the clock at each step, and reports how far a <see cref="RoutineInterval"/> has come.</summary>
public struct RoutineIntervalEnumerator(RoutineInterval ci)
{
    float curTime;
    bool finished;

    public readonly Percentage Current =>
        new(Maths.InverseLerp(ci.startTime.totalSeconds, ci.endTime.totalSeconds, curTime));

    public bool MoveNext()
    {
        curTime = (float)ci.timeContext.passedSinceStartup.TotalSeconds;
        if (!ci.alwaysFinish)
            return curTime <= ci.endTime.totalSeconds;
        if (finished)
            return false;

        finished = curTime >= ci.endTime.totalSeconds;
        return true;
    }
}
