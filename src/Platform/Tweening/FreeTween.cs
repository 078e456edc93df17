using System.Runtime.CompilerServices;

namespace Tovoland.Platform;

/// <summary>
/// A tween of any value. Free tweens never replace each other: they run side by side in the order of their start.
/// Awaiting one lasts until it has arrived or is killed.
/// </summary>
public sealed class FreeTween
{
    static readonly List<FreeTween> running = [];

    readonly TaskCompletionSource ended = new();
    readonly Action<float> show;
    readonly SceneObject? owner;
    readonly float seconds;
    readonly Easing ease;
    readonly bool unscaled;
    double elapsed;

    static FreeTween() => Statics.OnReset(running.Clear);

    FreeTween(float seconds, Action<float> show, Easing ease, bool unscaled, SceneObject? owner) =>
        (this.seconds, this.show, this.ease, this.unscaled, this.owner) = (seconds, show, ease, unscaled, owner);

    public Task Ended => ended.Task;

    public bool IsRunning => !Ended.IsCompleted;

    internal static int Count => running.Count;

    /// <param name="show">Is given the eased share of the way once a frame, last of all 1.</param>
    /// <param name="owner">Its destruction kills the tween.</param>
    public static FreeTween Start(
        float seconds,
        Action<float> show,
        Easing ease = Easing.OutQuad,
        bool unscaled = false,
        SceneObject? owner = null)
    {
        var tween = new FreeTween(seconds, show, ease, unscaled, owner);
        running.Add(tween);
        return tween;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Kill() => ended.TrySetResult();

    public TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning)
                Guard.Run(running[i], static tween => tween.Advance());
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    void Advance()
    {
        var goesOn = false;
        try
        {
            if (owner is not null && !owner.IsAlive())
                return;
            elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
            var arrives = Time.HasPassed(elapsed, seconds);
            show(arrives ? 1 : ease.At((float)(elapsed / seconds)));
            goesOn = !arrives;
        }
        finally
        {
            if (!goesOn)
                Kill();
        }
    }
}
