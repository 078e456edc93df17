namespace Tovoland.Platform;

/// <summary>
/// Plays the clip of one of its states, beginning with the first whenever it is enabled. Triggers and integers change
/// the state at once.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    readonly Dictionary<string, int> integers = [];
    ClipState? playing;

    public AnimatorState[] States { get; set; } = [];

    /// <summary>Holds the pose.</summary>
    public bool Frozen { get; set; }

    /// <summary>The length of the current state's clip, in seconds.</summary>
    public float StateLength => playing?.Length ?? 0;

    Pose Pose => field ??= new(Node);

    /// <summary>A number that stands for a trigger's name during this run.</summary>
    public static int Hash(string trigger) => trigger.GetHashCode();

    public void SetTrigger(int hash) =>
        Enter(Array.Find(States, state => state.Trigger is { } trigger && Hash(trigger) == hash));

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        if (integers.TryGetValue(name, out var old) && old == value)
            return;
        integers[name] = value;
        Enter(Array.Find(States, state => state.Integer == name && state.Value == value));
    }

    /// <summary>Shows the first pose of the current state again, frozen or not.</summary>
    public void Restart()
    {
        if (playing is null)
            return;
        playing.Stop();
        playing.Start();
        Sample(playing);
    }

    void IAnimated.Advance(float seconds)
    {
        if (Frozen || playing is not { IsSpent: false })
            return;
        using var lease = Scratch<ClipEvent>.Rent(out var passed);
        playing.Advance(seconds, playing.Clip.Loops, passed);
        Sample(playing);
        foreach (var moment in passed)
            Node.Send(moment.Method, moment.Argument);
    }

    protected override void OnEnable()
    {
        Animated.Add(this);
        Enter(Array.Find(States, state => state.Integer is { } name && GetInteger(name) == state.Value)
            ?? States.FirstOrDefault());
    }

    protected override void OnDisable() => Animated.Remove(this);

    void Enter(AnimatorState? state)
    {
        if (state is null)
            return;
        playing = new(state.Clip.Name, state.Clip);
        Restart();
    }

    void Sample(ClipState state)
    {
        Pose.Add(state.Clip, state.Time);
        Pose.Apply();
    }
}
