using System.Diagnostics;

namespace Tovoland.Desktop;

/// <summary>
/// Holds the loop to the engine's frame rate rather than the monitor's, since many speeds are per frame.
/// </summary>
public sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;
    TimeSpan lastFrame;

    /// <summary>
    /// Sleeps until the next frame is due, and answers the seconds since the last. Lost time is not made up.
    /// </summary>
    public float Wait()
    {
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, Engine.TargetFrameRate));
        var spare = due - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            due -= spare;

        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }
}
