using Quarn.Tween.timelines.serialization.eases;
using Quarn.Tween.timelines.serialization.sequences;

namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>A tweener of the first form: a component that moves one property of several targets.</summary>
public abstract class SerializedTweener : SerializedTweenTimelineElement
{
    public enum Mode
    {
        Absolute,

        /// <summary>Each step adds its change to whatever the target holds by then.</summary>
        Relative,

        /// <summary>Start and end are offsets from what each target held when the timeline was built.</summary>
        RelativeFromCreation,
    }
}

/// <summary>A tweener whose endpoints are stored as one type and tweened as another.</summary>
public abstract class SerializedTweener<SourceType, DestinationType, Target>(
    Tween<DestinationType>.Lerp lerp,
    Tween<DestinationType>.Diff diff,
    SerializedTweenerOps.Add<DestinationType> add,
    SerializedTweenerOps.Extract<DestinationType, Target> extract,
    SourceType defaultValue) : SerializedTweener
{
    readonly Tween<DestinationType>.Ops ops = new(lerp, diff);
    Mode _mode = Mode.RelativeFromCreation;
    SourceType _start = defaultValue;
    SourceType _end = defaultValue;
    float _duration = 1;
    SerializedEase _ease = new(SimpleSerializedEase.Linear);
    Target?[] _targets = [default];

    public override float duration => _duration;

    public override IEnumerable<TweenTimelineElement> elements
    {
        get
        {
            var (start, end) = (convert(_start), convert(_end));
            var shared = ops.tween(start, end, _mode == Mode.Relative, _ease.ease, _duration);
            return [.. _targets.Select(target => TweenerFor(target.Required(), shared))];
        }
    }

    protected abstract TweenMutator<DestinationType, Target> mutator { get; }

    public override void invalidate() => _ease.invalidate();

    public override string ToString()
    {
        var values = _mode switch
        {
            Mode.Relative => Invariant($"{ops.diff(convert(_end), convert(_start))}"),
            Mode.RelativeFromCreation => Invariant($"current + ({_start} to {_end})"),
            _ => Invariant($"{_start} to {_end}"),
        };
        return Invariant($"{values} over {_duration}s with {_ease} on {_targets.Length} targets");
    }

    protected abstract DestinationType convert(SourceType value);

    Tweener<DestinationType, Target> TweenerFor(Target target, Tween<DestinationType> tween)
    {
        if (_mode != Mode.RelativeFromCreation)
            return new(tween, target, mutator);
        var current = extract(target);
        var offset = ops.tween(add(current, tween.start), add(current, tween.end), false, tween.ease, tween.duration);
        return new(offset, target, mutator);
    }
}

/// <summary>A tweener whose endpoints are stored as the type it tweens.</summary>
public abstract class SerializedTweener<Value, Target>(
    Tween<Value>.Lerp lerp,
    Tween<Value>.Diff diff,
    SerializedTweenerOps.Add<Value> add,
    SerializedTweenerOps.Extract<Value, Target> extract,
    TweenMutator<Value, Target> mutator,
    Value defaultValue) : SerializedTweener<Value, Value, Target>(lerp, diff, add, extract, defaultValue)
{
    protected override TweenMutator<Value, Target> mutator { get; } = mutator;

    protected override Value convert(Value value) => value;
}
