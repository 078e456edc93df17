/// <summary>Counts a field of seconds down to 0, where it rests.</summary>
static class Countdown
{
    /// <summary>Takes this frame off, and is true in the one frame that uses the time up.</summary>
    public static bool RunsOut(ref float seconds)
    {
        if (seconds <= 0)
            return false;
        seconds = MathF.Max(seconds - Time.Delta, 0);
        return seconds == 0;
    }
}
