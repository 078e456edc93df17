/*
 * Holds the target of a designer element and acts as its own playable element, so the stored data
 * is what gets played. By default a relative move and a direct request for a state both end in
 * applyStateAt, which subclasses implement.
 */
using Quarn.Tween.timelines.serialization.manager;

namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>
/// A designer element with one target. It is absolute: a move shows the state of the time it arrives at.
/// </summary>
public abstract class SerializedTweenerV2Base<TObject>
    : ISerializedTweenTimelineElement, TweenTimelineElement, IApplyStateAt
    where TObject : class
{
    public const string CHANGE = SerializedTweenTimelineV2.Element.CHANGE;

    protected static readonly Color
        cRotation = Color.Parse("#5aa9e6"),
        cColor = Color.Parse("#f2594b"),
        cAlpha = Color.Parse("#c9c3d9"),
        cPosition = Color.Parse("#6cc070"),
        cScale = Color.Parse("#ffc94a"),
        cAnchors = Color.Parse("#f59ac0"),
        cNested = Color.Parse("#9b7ede");

    TObject? _target;

    /// <summary>Only elements that have a target are played.</summary>
    public TObject target => _target!;

    public bool hasTarget => _target.IsAlive();
    public bool isValid => hasTarget;
    public abstract float duration { get; }
    public virtual Color editorColor => Color.White;

    public TweenTimelineElement toTimelineElement() => this;

    public object? getTarget() => _target;

    public abstract void trySetDuration(float duration);

    /// <summary>
    /// Drops the previous time, the direction and the flags, because the arrival time alone fixes
    /// the state. A subclass overrides this where direction matters, as at zero duration, when time
    /// cannot tell the start from the end.
    /// </summary>
    public virtual void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset) => applyStateAt(timePassed);

    public bool asApplyStateAt(out IApplyStateAt applyStateAt)
    {
        applyStateAt = this;
        return true;
    }

    public abstract void applyStateAt(float time);
}
