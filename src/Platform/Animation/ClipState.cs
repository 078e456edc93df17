namespace Tovoland.Platform;

/// <summary>How far one player has got in one clip.</summary>
public sealed class ClipState
{
    const float Tolerance = 0.0001f;

    float fadeSpeed;
    bool justStarted;

    internal ClipState(string name, AnimationClip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>The play position in seconds. It goes back to 0 when the clip stops.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>Negative plays backwards; 0 holds the pose at the play position.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the clip is playing, or still fading out.</summary>
    public bool Enabled { get; private set; }

    /// <summary>The clip's share in the pose during a cross-fade.</summary>
    internal float Weight { get; private set; }

    /// <summary>Set for the frame in which the last pose is shown.</summary>
    internal bool IsSpent { get; private set; }

    internal void Start(float fadeSeconds = 0)
    {
        justStarted |= !Enabled;
        (Enabled, IsSpent) = (true, false);
        (Weight, fadeSpeed) = fadeSeconds > 0 ? (Weight, 1 / fadeSeconds) : (1, 0);
    }

    internal void FadeOut(float seconds) => fadeSpeed = -1 / seconds;

    internal void Stop() => (Enabled, IsSpent, Time, Weight) = (false, false, 0, 0);

    internal void Advance(float seconds, bool loops, List<ClipEvent> passed)
    {
        Weight = Maths.Clamp01(Weight + fadeSpeed * seconds);
        var (from, to) = (Time, Time + Speed * seconds);
        var (start, end) = Speed < 0 ? (Length, 0) : (0f, Length);
        var reachesEnd = Speed != 0 && (to - end) * MathF.Sign(Speed) >= -Tolerance;

        Time = reachesEnd ? end : to;
        Collect(from, Time, justStarted, passed);
        justStarted = false;
        var wraps = reachesEnd && loops && Length > 0;
        if (wraps)
        {
            Time = Maths.Clamp(start + (to - end) % Length, 0, Length);
            Collect(start, Time, includeFirst: true, passed);
        }

        var fading = fadeSpeed > 0 ? Weight < 1 : fadeSpeed < 0;
        IsSpent = fading ? fadeSpeed < 0 && Weight == 0 : reachesEnd && !loops;
    }

    void Collect(float from, float to, bool includeFirst, List<ClipEvent> passed)
    {
        var (earliest, latest) = (MathF.Min(from, to), MathF.Max(from, to));
        foreach (var moment in Clip.Events)
            if (moment.Time == from ? includeFirst : moment.Time >= earliest && moment.Time <= latest)
                passed.Add(moment);
    }
}
