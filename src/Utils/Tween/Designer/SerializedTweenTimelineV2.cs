using System.Runtime.CompilerServices;

namespace Quarn.Tween.timelines.serialization.manager;

/// <summary>A timeline as a template describes it: elements with their start times. It is built once.</summary>
public sealed class SerializedTweenTimelineV2 : Invalidatable
{
    /// <summary>One element in its place. The channel is only the row in which a tool would draw it.</summary>
    public sealed class Element(float startsAt, int timelineChannelIdx, ISerializedTweenTimelineElementBase? element)
    {
        public const string CHANGE = "editorSetDirty";
        public const string TIME = "Time";

        readonly float _startsAt = startsAt;
        readonly int _timelineChannelIdx = timelineChannelIdx;
        readonly ISerializedTweenTimelineElementBase? _element = element;

        public Element() : this(0, 0, null) { }

        public float startsAt => _startsAt;
        public ISerializedTweenTimelineElementBase? element => _element;
        public bool isValid => _element is { isValid: true };

        public float _endTime
        {
            get => _startsAt + (_element?.duration ?? 0);
            set => _element?.trySetDuration(value - _startsAt);
        }

        /// <summary>A copy with an element of its own, which acts on the same targets.</summary>
        public Element deepClone() => new(
            _startsAt, _timelineChannelIdx,
            _element is null ? null : (ISerializedTweenTimelineElementBase)Copy(_element));

        [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
        static extern object Copy(object original);
    }

    Element[] _elements = [];
    TweenTimeline? _timeline;

    public bool buildingTimeline { get; private set; }

    /// <param name="parent">What error lines name as the owner.</param>
    public TweenTimeline timeline(Component? parent = null)
    {
        if (!buildingTimeline)
            return _timeline ??= Build(parent);
        Report("Cyclical timeline building was detected.", parent);
        return TweenTimeline.empty;
    }

    public void invalidate() => _timeline = null;

    TweenTimeline Build(Component? parent)
    {
        buildingTimeline = true;
        try
        {
            var builder = TweenTimeline.builder();
            foreach (var entry in _elements)
            {
                if (entry is { isValid: true, element: { } element } && !ClosesCycle(element))
                    builder.insert(entry.startsAt, element.toTimelineElement());
                else if (!Engine.IsEditing)
                    Report("Element in animation is invalid. Skipping broken element.", parent);
            }

            return builder.build();
        }
        finally
        {
            buildingTimeline = false;
        }
    }

    static bool ClosesCycle(ISerializedTweenTimelineElementBase element) =>
        element is tweeners.TweenManager { target.serializedTimeline.buildingTimeline: true };

    static void Report(string message, Component? parent) =>
        Terminal.Error($"{message} Parent={parent?.Node.Name ?? "none"}", parent);
}
