namespace Quarn.Tween.timelines.serialization.sequences;

/// <summary>The first form of designer timeline: each entry is placed by an offset from the one before it.</summary>
public sealed class SerializedTweenTimeline : Invalidatable
{
    /// <summary>An element component and how its start is found.</summary>
    public sealed class Element : Invalidatable
    {
        public enum At : byte
        {
            AfterLastElement,
            WithLastElement,
            SpecificTime,
        }

        string _title = "";
        At _at = At.AfterLastElement;
        float _timeOffset;
        SerializedTweenTimelineElement _element = null!;

        public SerializedTweenTimelineElement element => _element;

        public string timeOffsetDescription => _at == At.SpecificTime ? "Time" : "Time Offset";

        public float at(float lastElementTime, float lastElementDuration) => _at switch
        {
            At.AfterLastElement => lastElementTime + lastElementDuration + _timeOffset,
            At.WithLastElement => lastElementTime + _timeOffset,
            At.SpecificTime => _timeOffset,
            _ => throw new ExhaustiveMatchException(_at),
        };

        public void invalidate() => _element.invalidate();

        public override string ToString()
        {
            var placement = (_at, _timeOffset) switch
            {
                (At.SpecificTime, _) => Invariant($"@ {_timeOffset}s"),
                (_, > 0) => Invariant($"{_at} + {_timeOffset}s"),
                (_, < 0) => Invariant($"{_at} - {-_timeOffset}s"),
                _ => _at.ToString(),
            };
            return $"{(string.IsNullOrEmpty(_title) ? "" : $"{_title} | ")}{placement}: {_element}";
        }
    }

    Element[] _elements = [];
    TweenTimeline? _timeline;

    public TweenTimeline timeline => _timeline ??= Build();

    public void invalidate()
    {
        _timeline = null;
        foreach (var entry in _elements)
            entry.invalidate();
    }

    TweenTimeline Build()
    {
        var builder = TweenTimeline.builder();
        float start = 0, duration = 0;
        foreach (var entry in _elements)
        {
            start = entry.at(start, duration);
            foreach (var element in entry.element.Required().elements)
                builder.insert(start, element);
            duration = entry.element.duration;
        }

        return builder.build();
    }
}
