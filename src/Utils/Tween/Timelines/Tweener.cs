namespace Quarn.Tween.timelines;

/// <summary>Writes a value to a target or, when relative, adds it to what the target holds.</summary>
public delegate void TweenMutator<in A, in T>(A value, T target, bool relative);

/// <summary>A tween applied to a target.</summary>
public sealed class Tweener<A, T>(Tween<A> tween, T t, TweenMutator<A, T> changeState)
    : TweenTimelineElement, IApplyStateAt
{
    public readonly Tween<A> tween = tween;
    public readonly T t = t;

    public float duration => tween.duration;

    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset)
    {
        if (tween.isRelative && !applyEffectsForRelativeTweens)
            return;

        // Only the part of the move that lies within the tween may push the target.
        var previous = Math.Clamp(previousTimePassed, 0, duration);
        changeState(tween.eval(previous, timePassed, playingForwards), t, tween.isRelative);
    }

    public bool asApplyStateAt(out IApplyStateAt applyStateAt)
    {
        applyStateAt = this;
        return true;
    }

    public void applyStateAt(float time)
    {
        if (!tween.isRelative)
            changeState(duration == 0 ? tween.end : tween.evalAt(time), t, false);
    }

    public override string ToString() => $"{nameof(Tweener)}[{(tween.isRelative ? "relative " : "")}on {t}, {tween}]";
}
