/*
 * Works on any timeline through its interface. The update method moves it and keeps the new time,
 * the apply methods show a state without a walk, and the reset methods walk the full length from
 * an assumed far end, with relative effects off.
 */
namespace Quarn.Tween.timelines;

/// <summary>Moving, mirroring and resetting any timeline, and making one of a single element.</summary>
public static class TweenTimeLineExts
{
    public static bool isAtZero(this ITweenTimeline timeline) => timeline.timePassed == 0;

    /// <summary>
    /// The exact comparison works for a TweenTimeline because it clamps its time to precisely 0 or
    /// the duration.
    /// </summary>
    public static bool isAtDuration(this ITweenTimeline timeline) => timeline.timePassed == timeline.duration;

    /// <summary>
    /// A negative delta moves backwards. A delta of zero is dropped before it reaches the setter.
    /// </summary>
    public static void update(this ITweenTimeline timeline, float deltaTime)
    {
        if (deltaTime != 0)
            timeline.timePassed += deltaTime;
    }

    /// <summary>
    /// A mirrored timeline is unwrapped, so reversing twice returns the first object and wrappers
    /// don't pile up.
    /// </summary>
    public static ITweenTimeline reversed(this ITweenTimeline timeline) =>
        timeline is TweenTimelineReversed mirrored ? mirrored.original : new TweenTimelineReversed(timeline);

    public static void applyAtStart(this ITweenTimeline timeline) => timeline.applyStateAt(0);

    public static void applyAtEnd(this ITweenTimeline timeline) => timeline.applyStateAt(timeline.duration);

    /// <summary>Walks the whole timeline backwards, wherever it stands.</summary>
    public static void resetAllElementsToStart(this ITweenTimeline timeline) =>
        timeline.setRelativeTimePassed(timeline.duration, 0, playingForwards: false, false, false, isReset: true);

    /// <summary>Walks the whole timeline forwards, wherever it stands.</summary>
    public static void resetAllElementsToEnd(this ITweenTimeline timeline) =>
        timeline.setRelativeTimePassed(0, timeline.duration, playingForwards: true, false, false, isReset: true);

    /// <summary>
    /// The builder stays open, so more can be appended after the element.
    /// </summary>
    public static TweenTimeline.Builder singleBuilder(this TweenTimelineElement element) =>
        TweenTimeline.builder().append(element);

    public static TweenTimeline single(this TweenTimelineElement element) => TweenTimeline.single(element);
}
