namespace Quarn.Tween.timelines;

/// <summary>An element that remembers its current time, and so can be played.</summary>
public interface ITweenTimeline : TweenTimelineElement, IApplyStateAt
{
    /// <summary>Setting it moves the timeline with relative effects on.</summary>
    float timePassed { get; set; }

    void setTimePassed(float timePassed, bool applyEffectsForRelativeTweens);
}
