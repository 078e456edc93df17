/*
 * Maps each time scale to its clock, its step and its shared context; a value without an arm in
 * the switch throws, so a new scale needs an arm in all three.
 */
namespace Quarn.core.async;

/// <summary>Reads the clock that a <see cref="TimeScale"/> names, in seconds.</summary>
public static class TimeScaleExts
{
    public static float Now(this TimeScale ts) => ts switch
    {
        TimeScale.Realtime => Time.Real,
        TimeScale.GameTime => Time.Now,
        TimeScale.FixedTime => Time.Fixed,
        TimeScale.UnscaledTime => Time.Unscaled,
        _ => throw Unknown(ts),
    };

    /// <summary>
    /// Realtime shares the unscaled step, although Now reads a different clock for each of the two.
    /// </summary>
    public static float Delta(this TimeScale ts) => ts switch
    {
        TimeScale.Realtime or TimeScale.UnscaledTime => Time.UnscaledDelta,
        TimeScale.GameTime => Time.Delta,
        TimeScale.FixedTime => Time.FixedDelta,
        _ => throw Unknown(ts),
    };

    /// <summary>
    /// Hands out the shared instances, since delays recognise a context by identity.
    /// </summary>
    public static IEngineTimeContext AsContext(this TimeScale ts) => ts switch
    {
        TimeScale.Realtime => TimeContexts.realTime,
        TimeScale.GameTime => TimeContexts.playMode,
        TimeScale.FixedTime => TimeContexts.fixedTime,
        TimeScale.UnscaledTime => TimeContexts.unscaledTime,
        _ => throw Unknown(ts),
    };

    static ArgumentOutOfRangeException Unknown(TimeScale ts) => new(nameof(ts), ts, message: null);
}
