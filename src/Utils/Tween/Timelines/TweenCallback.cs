using System.Diagnostics.CodeAnalysis;

namespace Quarn.Tween.timelines;

/// <summary>An element without length that runs an action whenever a move reaches it.</summary>
public sealed class TweenCallback(Action<TweenCallback.Event> callback) : TweenTimelineElement
{
    public readonly record struct Event(bool playingForwards);

    public float duration => 0;

    public static TweenCallback a(Action<Event> callback) => new(callback);

    /// <summary>A callback that ignores backward moves.</summary>
    public static TweenCallback forwards(Action action) => new(move =>
    {
        if (move.playingForwards)
            action();
    });

    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset) => callback(new(playingForwards));

    public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt)
    {
        applyStateAt = null;
        return false;
    }
}
