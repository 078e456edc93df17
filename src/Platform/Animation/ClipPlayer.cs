namespace Tovoland.Platform;

/// <summary>
/// Plays clips on its node, one at a time but for cross-fades. A clip that plays to its end leaves its last pose. While
/// the player is not live its clips wait.
/// </summary>
public sealed class ClipPlayer : Component, IAnimated
{
    readonly List<ClipState> states = [];

    /// <summary>The clip that is meant wherever none is named.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Switching a running loop to <see cref="WrapMode.Once"/> lets it finish its pass.</summary>
    public WrapMode Wrap { get; set; }

    public bool IsPlaying => states.Exists(static state => state.Enabled);

    /// <summary>Null for a name that the player does not know.</summary>
    public ClipState? this[string name] =>
        states.Find(state => state.Name == name) ?? (Clip?.Name == name ? this[Clip] : null);

    public ClipState this[AnimationClip clip] => states.Find(state => state.Clip == clip) ?? AddClip(clip, clip.Name);

    Pose Pose => field ??= new(Node);

    public ClipState AddClip(AnimationClip clip, string name)
    {
        RemoveClip(name);
        states.Add(new(name, clip));
        return states[^1];
    }

    public void RemoveClip(string name) => states.RemoveAll(state => state.Name == name);

    /// <summary>Goes on from the clip's play position at its speed, and stops the others.</summary>
    public void Play(AnimationClip? clip = null) => Start(StateOf(clip));

    public void Play(string name) => Start(this[name]);

    public void PlayForwards(AnimationClip? clip = null) => PlayWhole(StateOf(clip), from: 0, speed: 1);

    public void PlayBackwards(AnimationClip? clip = null) => PlayWhole(StateOf(clip), from: 1, speed: -1);

    public void CrossFade(string name, float seconds) => Start(this[name], seconds);

    /// <summary>Stops one clip, or all of them. What was playing goes back to its first pose.</summary>
    public void Stop(AnimationClip? clip = null)
    {
        foreach (var state in states)
        {
            if (clip is not null && state.Clip != clip)
                continue;
            if (state.Enabled)
                Pose.Add(state.Clip, 0);
            state.Stop();
        }

        Pose.Apply();
    }

    /// <summary>Shows the playing clips at their play positions, without waiting for the frame.</summary>
    public void Sample()
    {
        foreach (var state in states)
            if (state.Enabled)
                Pose.Add(state.Clip, state.Time, state.Weight);
        Pose.Apply();
    }

    void IAnimated.Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        using var lease = Scratch<ClipEvent>.Rent(out var passed);
        foreach (var state in states)
            if (state.Enabled)
                state.Advance(seconds, Wrap == WrapMode.Default ? state.Clip.Loops : Wrap == WrapMode.Loop, passed);
        Sample();
        foreach (var state in states)
            if (state.IsSpent)
                state.Stop();
        foreach (var moment in passed)
            Node.Send(moment.Method, moment.Argument);
    }

    protected override void OnEnable()
    {
        Animated.Add(this);
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Animated.Remove(this);

    ClipState? StateOf(AnimationClip? clip) => (clip ?? Clip) is { } chosen ? this[chosen] : null;

    void PlayWhole(ClipState? state, float from, float speed)
    {
        state?.NormalizedTime = from;
        state?.Speed = speed;
        Start(state);
    }

    void Start(ClipState? chosen, float fadeSeconds = 0)
    {
        if (chosen is null)
            return;
        foreach (var state in states)
        {
            if (state == chosen)
                state.Start(fadeSeconds);
            else if (fadeSeconds > 0)
                state.FadeOut(fadeSeconds);
            else
                state.Stop();
        }
    }
}
