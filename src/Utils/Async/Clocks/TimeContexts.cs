namespace Quarn.core.async;

/// <summary>The engine's four clocks as time contexts. Delays recognise these by identity.</summary>
public static class TimeContexts
{
    public static readonly ComponentTimeContext playMode = ComponentTimeContext.Of(TimeScale.GameTime);
    public static readonly ComponentTimeContext unscaledTime = ComponentTimeContext.Of(TimeScale.UnscaledTime);
    public static readonly ComponentTimeContext fixedTime = ComponentTimeContext.Of(TimeScale.FixedTime);
    public static readonly ComponentTimeContext realTime = ComponentTimeContext.Of(TimeScale.Realtime);
    public static readonly IEngineTimeContext @default = playMode;
}
