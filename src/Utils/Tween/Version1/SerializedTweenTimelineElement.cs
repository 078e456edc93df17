namespace Quarn.Tween.timelines.serialization.sequences;

/// <summary>An element of the first form of designer timelines, in which each is a component of its own.</summary>
public abstract class SerializedTweenTimelineElement : Script, Invalidatable
{
    public abstract float duration { get; }

    /// <summary>What is placed on the timeline, all at the same start.</summary>
    public abstract IEnumerable<TweenTimelineElement> elements { get; }

    public abstract void invalidate();
}
