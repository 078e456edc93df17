namespace Quarn.Tween.timelines;

/// <summary>
/// A value that runs from a start to an end. An absolute tween yields the value itself, a relative one its change
/// since the previous time, so that several can move one target together.
/// </summary>
public sealed class Tween<A>
{
    public delegate A Lerp(A start, A end, float t);

    /// <summary>The change from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public delegate A Diff(A a, A b);

    public readonly record struct Ops(Lerp lerp, Diff diff);

    public readonly A start;
    public readonly A end;
    public readonly bool isRelative;
    public readonly Ease ease;
    public readonly Ops ops;
    public readonly float duration;

    public Tween(A start, A end, bool isRelative, Ease ease, Ops ops, float duration)
    {
        if (duration < 0)
            Terminal.Warning("Got tween duration < 0, forcing to 0!");
        this.start = start;
        this.end = end;
        this.isRelative = isRelative;
        this.ease = ease;
        this.ops = ops;
        this.duration = MathF.Max(duration, 0);
    }

    public Lerp lerp => ops.lerp;
    public Diff diff => ops.diff;

    /// <summary>What to hand to the mutator for a move.</summary>
    public A eval(float previousTimePassed, float timePassed, bool playingForwards)
    {
        if (duration == 0)
            return playingForwards ? end : isRelative ? diff(start, end) : start;
        var value = evalAt(timePassed);
        return isRelative ? diff(value, evalAt(previousTimePassed)) : value;
    }

    /// <summary>The absolute value at a time; outside the tween's span it extrapolates.</summary>
    public A evalAt(float time) => lerp(start, end, ease(time / duration));

    public override string ToString() => Invariant($"{nameof(Tween)}[from {start} to {end} over {duration}s]");
}

/// <summary>Makes the small parts of tweens without naming their types.</summary>
public static class Tween
{
    public static Tween<A>.Ops ops<A>(Tween<A>.Lerp lerp, Tween<A>.Diff diff) => new(lerp, diff);

    public static TweenCallback callback(Action<TweenCallback.Event> callback) => new(callback);
}
