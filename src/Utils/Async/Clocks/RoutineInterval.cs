using TovoAnalyzer;

namespace Quarn.core.async;

/// <summary>A stretch of time for a routine to iterate over, getting its progress from 0 to 1 at each step.</summary>
/// <param name="alwaysFinish">Whether the last step reports 1, however late the routine is resumed.</param>
[Record]
public readonly record struct RoutineInterval(
    IEngineTimeContext timeContext, Duration startTime, Duration endTime, bool alwaysFinish)
{
    public RoutineInterval(Duration duration, TimeScale timeScale = TimeScale.GameTime, bool alwaysFinish = true)
        : this(duration, timeScale.AsContext(), alwaysFinish) { }

    public RoutineInterval(Duration duration, IEngineTimeContext timeContext, bool alwaysFinish = true)
        : this(timeContext.passedSinceStartup, duration, timeContext, alwaysFinish) { }

    RoutineInterval(Duration now, Duration duration, IEngineTimeContext timeContext, bool alwaysFinish)
        : this(timeContext, now, now + duration, alwaysFinish) { }

    public RoutineIntervalEnumerator GetEnumerator() => new(this);

    public override int GetHashCode()
    {
        var hash = RecordForms.HashFirst(timeContext);
        hash = RecordForms.HashNext(hash, startTime);
        hash = RecordForms.HashNext(hash, endTime);
        return RecordForms.HashNext(hash, alwaysFinish);
    }

    public override string ToString() =>
        $"{nameof(RoutineInterval)}(timeContext: {timeContext}, startTime: {startTime}, endTime: {endTime}, "
        + $"alwaysFinish: {alwaysFinish})";
}
