/*
 * Turns a change of time into calls on the elements between the old and the new time. Setting
 * timePassed clamps the time and passes to setRelativeTimePassed, which a parent timeline also
 * calls when this one is nested; that method picks WalkForwards or WalkBackwards. The walks share
 * the last direction, which decides whether an element on the edge of the previous move is visited
 * again. The constructor doesn't sort, so the effects must arrive in order of start.
 */
namespace Quarn.Tween.timelines;

/// <summary>
/// Elements placed at start times. A move walks over every element it touches rather than sampling the new time, so
/// no callback is skipped however large the step.
/// </summary>
public sealed partial class TweenTimeline(float duration, TweenTimeline.Effect[] effects) : ITweenTimeline
{
    /// <summary>An element in its place. A timeline's effects are sorted by their start.</summary>
    public readonly record struct Effect(float startsAt, float endsAt, TweenTimelineElement element)
    {
        public float duration { get; } = endsAt - startsAt;

        /// <summary>
        /// Not clamped: negative before the effect starts and beyond its duration after it ends.
        /// </summary>
        public float relativize(float timePassed) => timePassed - startsAt;
    }

    /// <summary>
    /// Starts as false, so the first forward move counts as a turn. That is what lets a callback at
    /// time 0 run when play begins.
    /// </summary>
    bool lastDirectionWasForwards;
    float _timePassed;

    public float duration { get; } = duration;

    public float timePassed
    {
        get => _timePassed;
        set => setTimePassed(value, true);
    }

    public void setTimePassed(float timePassed, bool applyEffectsForRelativeTweens)
    {
        // Clamped before the comparison, so pushing on past either end does nothing and runs no
        // callback again.
        var now = Clamp(timePassed);
        if (now != _timePassed)
            setRelativeTimePassed(_timePassed, now, now >= _timePassed, applyEffectsForRelativeTweens, false, false);
    }

    public void setTimePassedToStart() => timePassed = 0;

    public void setTimePassedToEnd() => timePassed = duration;

    /// <summary>
    /// Takes a fraction, not a percentage: with a duration of 4, 0.25 goes to 1.
    /// </summary>
    public void setTimePassedPercentage(float percentage) => timePassed = duration * percentage;

    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset)
    {
        // Stored before the walk, so a callback that reads timePassed sees where the move ends,
        // not the callback's own place.
        _timePassed = Clamp(timePassed);
        var turned = playingForwards != lastDirectionWasForwards;
        // A move of no length still walks after a turn, so that elements at this very time are
        // visited in the new direction.
        if (_timePassed == previousTimePassed && !turned)
            return;

        if (playingForwards)
            WalkForwards(previousTimePassed, timePassed, turned, applyEffectsForRelativeTweens, isReset);
        else
            WalkBackwards(previousTimePassed, timePassed, turned, applyEffectsForRelativeTweens, isReset);
        lastDirectionWasForwards = playingForwards;
    }

    public bool asApplyStateAt(out IApplyStateAt applyStateAt)
    {
        applyStateAt = this;
        return true;
    }

    public void applyStateAt(float time)
    {
        // Both ends count, so where one effect ends and the next starts both are applied, the
        // later start last. Callbacks offer no state and are passed over.
        foreach (var effect in effects)
            if (effect.startsAt <= time && time <= effect.endsAt && effect.element.asApplyStateAt(out var state))
                state.applyStateAt(effect.relativize(time));
    }

    // An effect that ends just where the last move stopped has had its visit, unless the direction has turned since.
    void WalkForwards(float previous, float now, bool turned, bool applyRelative, bool isReset)
    {
        foreach (var effect in effects)
        {
            // Take A from 0 to 1 and B from 1 to 2. A move from 0.5 to 1 visits both, B at local
            // time 0; the next, from 1 to 1.5, skips A and visits B alone.
            if (effect.startsAt > now || effect.endsAt < previous || (effect.endsAt == previous && !turned))
                continue;
            // An effect that the move passes is brought to exactly its end. A move from 0.5 to 3
            // gives an effect from 1 to 2 the local times -0.5 and 1; landing right on the end
            // doesn't count as an exit.
            var exits = effect.endsAt < now;
            var local = exits ? effect.duration : effect.relativize(now);
            effect.element.setRelativeTimePassed(
                effect.relativize(previous), local, true, applyRelative, exits, isReset);
        }
    }

    void WalkBackwards(float previous, float now, bool turned, bool applyRelative, bool isReset)
    {
        // Goes from the last start to the first, so that elements are undone in the reverse of
        // their forward order.
        for (var i = effects.Length - 1; i >= 0; i--)
        {
            var effect = effects[i];
            // Mirrors the forward test with the starts as the edge. After a forward move that
            // stopped at 1, going back counts as a turn, so a callback at 1 runs again, now with
            // playingForwards false.
            if (effect.endsAt < now || effect.startsAt > previous || (effect.startsAt == previous && !turned))
                continue;
            var exits = effect.startsAt > now;
            var local = exits ? 0 : effect.relativize(now);
            effect.element.setRelativeTimePassed(
                effect.relativize(previous), local, false, applyRelative, exits, isReset);
        }
    }

    float Clamp(float time) => time < 0 ? 0 : time > duration ? duration : time;
}
