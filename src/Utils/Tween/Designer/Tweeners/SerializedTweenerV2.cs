using Quarn.Tween.timelines.serialization.eases;

namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>
/// Moves one property of its target between two endpoints, which are values or objects that have one.
/// </summary>
public abstract class SerializedTweenerV2<TObject, TValue, TValueSource> : SerializedTweenerV2Base<TObject>
    where TObject : class where TValue : struct
{
    public const string START = "start", END = "end", DELTA = "delta", DURATION = "duration";
    public const string METHOD_SHOW_CURRENT = "showCurrent", METHOD_SHOW_DELTA = "displayAsDelta";
    public const int LABEL_WIDTH = 50;

    protected TValueSource _start = default!;
    protected TValueSource _end = default!;
    float _duration = 1;
    SerializedEaseV2 _ease;

    public override float duration => _duration;

    /// <summary>The property's value for display: zero when there is no target to read it from.</summary>
    public TValue current => hasTarget ? get() : default;

    public override void trySetDuration(float duration) => _duration = duration;

    public override void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset) => Apply(timePassed, playingForwards);

    public override void applyStateAt(float time) => Apply(time, forwards: true);

    /// <summary>Never clamped, so that an ease can overshoot.</summary>
    public abstract TValue lerp(float fraction);

    public abstract TValue add(TValue a, TValue b);

    public abstract TValue subtract(TValue a, TValue b);

    public abstract TValue get();

    public abstract void set(TValue value);

    void Apply(float time, bool forwards)
    {
        target.Required();
        set(lerp(_duration != 0 ? _ease.ease(time / _duration) : forwards ? 1 : 0));
    }
}

/// <summary>A tweener whose endpoints are plain values.</summary>
public abstract class SerializedTweenerV2<TObject, TValue> : SerializedTweenerV2<TObject, TValue, TValue>
    where TObject : class where TValue : struct;
