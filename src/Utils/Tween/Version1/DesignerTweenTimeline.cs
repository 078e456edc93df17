namespace Quarn.Tween.timelines.serialization.sequences;

/// <summary>Holds a designer timeline of the first form. It does not play it.</summary>
public sealed class DesignerTweenTimeline : Script, Invalidatable
{
    SerializedTweenTimeline _timeline = new();

    public SerializedTweenTimeline timeline => _timeline;

    public void invalidate() => _timeline.invalidate();
}
