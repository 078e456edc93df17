namespace Quarn.Tween.timelines;

/// <summary>A timeline seen in a mirror: its start is the original's end.</summary>
public sealed class TweenTimelineReversed(ITweenTimeline original) : ITweenTimeline
{
    public readonly ITweenTimeline original = original;

    public float duration => original.duration;

    public float timePassed
    {
        get => duration - original.timePassed;
        set => setTimePassed(value, true);
    }

    public void setTimePassed(float timePassed, bool applyEffectsForRelativeTweens) =>
        original.setTimePassed(duration - timePassed, applyEffectsForRelativeTweens);

    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset) =>
        original.setRelativeTimePassed(
            duration - previousTimePassed, duration - timePassed, !playingForwards,
            applyEffectsForRelativeTweens, exitTween, isReset);

    public bool asApplyStateAt(out IApplyStateAt applyStateAt)
    {
        applyStateAt = this;
        return true;
    }

    public void applyStateAt(float time) => original.applyStateAt(duration - time);
}
