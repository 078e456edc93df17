namespace Quarn.Tween.timelines.serialization.sequences;

/// <summary>Places the whole of another timeline as one element.</summary>
public sealed class TimelineReference : SerializedTweenTimelineElement
{
    DesignerTweenTimeline _timeline = null!;
    IEnumerable<TweenTimelineElement>? _elements;

    public DesignerTweenTimeline timeline => _timeline;
    public override float duration => built.duration;
    public override IEnumerable<TweenTimelineElement> elements => _elements ??= [built];

    TweenTimeline built => _timeline.timeline.timeline;

    public override void invalidate()
    {
        _elements = null;
        _timeline.invalidate();
    }
}
