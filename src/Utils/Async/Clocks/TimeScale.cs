namespace Quarn.core.async;

/// <summary>The engine's four clocks.</summary>
public enum TimeScale
{
    /// <summary>Runs on through pauses.</summary>
    Realtime,

    /// <summary>Slowed, sped up or stopped by the time scale.</summary>
    GameTime,

    /// <summary>The time of the current fixed step.</summary>
    FixedTime,

    /// <summary>Game time without the time scale.</summary>
    UnscaledTime,
}
