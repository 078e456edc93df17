namespace Tovoland.Platform;

/// <summary>The clocks, in seconds since the start. They move only when the engine steps a frame.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;
    public const float LongestFrame = 0.1f;
    const float ShortestFrame = 0.0001f;

    /// <summary>Keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    const double Tolerance = 0.00001;

    static double unscaled, real, fixedTime;
    static float scaledDelta;
    static bool inFixedStep;

    static Time() => Reset();

    public static float Scale { get; set; }

    public static int FrameCount { get; private set; }

    /// <summary>The scaled length of this frame; inside a fixed step, the length of that step.</summary>
    public static float Delta => inFixedStep ? FixedDelta : scaledDelta;

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)PreciseNow;

    public static float Unscaled => (float)unscaled;

    public static float Real => (float)real;

    public static float Fixed => (float)fixedTime;

    /// <summary>The source of the date and the time of day.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    internal static double PreciseNow { get; private set; }

    public static double Read(Clock clock) => clock switch
    {
        Clock.Scaled => PreciseNow,
        Clock.Unscaled => unscaled,
        _ => real,
    };

    /// <summary>Whether a clock has come to a time that was worked out from <see cref="Read"/>.</summary>
    public static bool HasReached(double due, Clock clock = Clock.Scaled) => HasPassed(Read(clock), due);

    internal static bool HasPassed(double time, double due) => time + Tolerance >= due;

    internal static void Advance(float elapsed)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(elapsed, ShortestFrame, LongestFrame);
        scaledDelta = UnscaledDelta * Scale;
        real += Math.Max(elapsed, ShortestFrame);
        unscaled += UnscaledDelta;
        PreciseNow += scaledDelta;
    }

    /// <summary>Begins the next fixed step, or returns false once they have caught up with the scaled clock.</summary>
    internal static bool NextFixedStep()
    {
        inFixedStep = HasReached(fixedTime + FixedDelta);
        if (inFixedStep)
            fixedTime += FixedDelta;
        return inFixedStep;
    }

    internal static void Reset()
    {
        FrameCount = 0;
        PreciseNow = unscaled = real = fixedTime = 0;
        scaledDelta = UnscaledDelta = FixedDelta;
        inFixedStep = false;
        Scale = 1;
        Calendar = TimeProvider.System;
    }
}
