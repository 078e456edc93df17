/*
 * Decides when a timeline callback acts, while a subclass supplies the target and the work in
 * invoke. The object is its own timeline element, so the timeline calls setRelativeTimePassed on
 * it directly. That method filters by reset and by direction before it calls invoke.
 */
using System.Diagnostics.CodeAnalysis;
using Quarn.Tween.timelines.serialization.manager;

namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>A designer element that acts when the timeline passes its time in the chosen direction.</summary>
public abstract class CallbackBase : ISerializedTweenTimelineCallback, TweenTimelineElement
{
    public enum InvokeOn : byte
    {
        Forward,
        Backward,
        Both,
    }

    public const string CHANGE = SerializedTweenTimelineV2.Element.CHANGE;

    InvokeOn _invokeOn = InvokeOn.Forward;

    public float duration => 0;
    public Color editorColor => Color.White;
    public virtual bool isValid => getTarget().IsAlive();

    protected virtual bool shouldInvokeOnReset => true;

    public TweenTimelineElement toTimelineElement() => this;

    public void trySetDuration(float duration) { }

    public abstract object? getTarget();

    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset)
    {
        // A subclass that overrides shouldInvokeOnReset with false is left out of resets, whatever
        // the direction.
        if (isReset && !shouldInvokeOnReset)
            return;
        // The two times are not compared here, so each call that passes the filters acts. With
        // Forward, a call with playingForwards false does nothing.
        if (_invokeOn == InvokeOn.Both || _invokeOn == (playingForwards ? InvokeOn.Forward : InvokeOn.Backward))
            invoke();
    }

    public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt)
    {
        applyStateAt = null;
        return false;
    }

    protected abstract void invoke();
}
