/*
 * Makes timelines, either directly for a single element or through a Builder that collects effects
 * and tracks the total duration. The static helpers fold a list of elements into a builder:
 * parallel puts them at 0, sequential one after another, and withGrowingDelay at even intervals.
 * Nothing is sorted until build, which hands the timeline the order of starts that its walks rely
 * on.
 */
namespace Quarn.Tween.timelines;

public sealed partial class TweenTimeline
{
    /// <summary>
    /// Makes a new object at each access, since a timeline carries its own position and direction.
    /// </summary>
    public static TweenTimeline empty => new(0, []);

    public static Builder builder() => Builder.create();

    /// <summary>
    /// The delay is part of the length: an element of 2 seconds after a delay of 1 gives a timeline
    /// of 3, with the effect from 1 to 3.
    /// </summary>
    public static TweenTimeline single(TweenTimelineElement element, float delay = 0)
    {
        var endsAt = delay + element.duration;
        return new(endsAt, [new(delay, endsAt, element)]);
    }

    public static Builder parallel(params TweenTimelineElement[] elements) => parallelEnumerable(elements);

    public static Builder parallelEnumerable(IEnumerable<TweenTimelineElement> elements) =>
        elements.Aggregate(builder(), (built, element) => built.insert(0, element));

    public static Builder sequential(params TweenTimelineElement[] elements) => sequentialEnumerable(elements);

    public static Builder sequentialEnumerable(IEnumerable<TweenTimelineElement> elements) =>
        elements.Aggregate(builder(), (built, element) => built.append(element));

    /// <summary>
    /// Only the starts are spaced: at 0.1 three timelines start at 0, 0.1 and 0.2, and longer ones
    /// overlap.
    /// </summary>
    public static Builder withGrowingDelay(IEnumerable<TweenTimeline> timelines, float delayBetweenEach) =>
        timelines.Index().Aggregate(builder(), (built, nth) => built.insert(nth.Index * delayBetweenEach, nth.Item));

    /// <summary>
    /// Assembles a timeline: <c>insert</c> places at a time, <c>append</c> after all there is so far.
    /// </summary>
    public sealed class Builder
    {
        /// <summary>
        /// Kept in order of insertion; build copies them into a sorted array, so later inserts
        /// don't reach a timeline already built. The elements themselves are shared.
        /// </summary>
        readonly List<Effect> effects = [];

        public float totalDuration { get; private set; }

        public static Builder create() => new();

        public Builder insert(float at, TweenTimelineElement element) => insert(at, element, out _);

        public Builder insert(float at, Action<TweenCallback.Event> callback) => insert(at, TweenCallback.a(callback));

        public Builder insert(float at, TweenTimelineElement element, out float elementEndsAt)
        {
            elementEndsAt = insert2(at, element);
            return this;
        }

        /// <summary>Inserts and tells when the element ends.</summary>
        public float insert2(float at, TweenTimelineElement element)
        {
            var endsAt = at + element.duration;
            // An insert can lengthen the total but not shorten it: with a total of 5, an element
            // of 2 at time 1 ends at 3 and leaves 5.
            totalDuration = MathF.Max(totalDuration, endsAt);
            effects.Add(new(at, endsAt, element));
            return endsAt;
        }

        /// <summary>
        /// The total is read before the insert raises it: elements of 2 and 3 seconds land at 0 to
        /// 2 and 2 to 5.
        /// </summary>
        public Builder append(TweenTimelineElement element) => insert(totalDuration, element);

        /// <summary>
        /// A callback has no length, so the next append starts at the same time and, in a forward
        /// walk, runs after it.
        /// </summary>
        public Builder append(Action<TweenCallback.Event> callback) => insert(totalDuration, callback);

        /// <summary>
        /// None leaves the builder as it was.
        /// </summary>
        public Builder append(Option<TweenTimelineElement> element) =>
            element.isSome ? append(element.unsafeGet) : this;

        public Builder append(TweenTimelineElement element, out float elementEndsAt) =>
            insert(totalDuration, element, out elementEndsAt);

        /// <summary>Appends and tells when the element ends.</summary>
        public float append2(TweenTimelineElement element) => insert2(totalDuration, element);

        /// <summary>
        /// Adds no effect, so a delay at the end stays as empty time in the timeline.
        /// </summary>
        public Builder appendDelay(float delaySeconds)
        {
            totalDuration += delaySeconds;
            return this;
        }

        /// <summary>Elements with equal starts keep the order in which they were inserted.</summary>
        public TweenTimeline build() => new(totalDuration, [.. effects.OrderBy(effect => effect.startsAt)]);
    }
}
