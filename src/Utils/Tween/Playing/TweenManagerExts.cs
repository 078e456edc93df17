/*
 * Builds managers through a chain of overloads. Those without a loop fill in a single run, those
 * for an element wrap it in a timeline with its delay, and the timeline overload that takes a loop
 * calls the constructor. Member, file and line are handed on explicitly at each step, so that the
 * manager's error context names the outside call site and not a line in here. The result stands
 * still until play or resume is called on it.
 */
using System.Runtime.CompilerServices;
using Quarn.core.reactive;

namespace Quarn.Tween.timelines;

/// <summary>Wraps a timeline or a single element in a manager that has yet to be started.</summary>
public static class TweenManagerExts
{
    public static TweenManager managed(
        this ITweenTimeline timeline, TweenManagerLifetime lifetime, TweenTime time = TweenTime.PerFrame,
        [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        timeline.managed(lifetime, TweenManager.Loop.single, time, member, file, line);

    /// <summary>
    /// Passes neither a context node nor a parent component, so error lines show only the creation
    /// site, and of the runner's two checks only the lifetime can end the manager.
    /// </summary>
    public static TweenManager managed(
        this ITweenTimeline timeline, TweenManagerLifetime lifetime, TweenManager.Loop looping,
        TweenTime time = TweenTime.PerFrame,
        [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        new(timeline, lifetime, time, looping, context: null, None._, member, file, line);

    public static TweenManager managed(
        this TweenTimelineElement element, TweenManagerLifetime lifetime, TweenTime time = TweenTime.PerFrame,
        float delay = 0,
        [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        element.managed(lifetime, TweenManager.Loop.single, time, delay, member, file, line);

    public static TweenManager managed(
        this TweenTimelineElement element, TweenManagerLifetime lifetime, TweenManager.Loop looping,
        TweenTime time = TweenTime.PerFrame, float delay = 0,
        [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        TweenTimeline.single(element, delay).managed(lifetime, looping, time, member, file, line);

    /// <summary>The manager is disposed, and so stopped, with the tracker.</summary>
    public static TweenManager managed(
        this TweenTimelineElement element, ITracker lifetimeTracker, TweenManager.Loop looping,
        TweenTime time = TweenTime.PerFrame, float delay = 0,
        [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        // The unbounded lifetime always allows another tick, so an endless loop goes on until the
        // tracker disposes the manager or something stops it.
        var manager = element.managed(TweenManagerLifetime.unbounded, looping, time, delay, member, file, line);
        lifetimeTracker.Track(manager);
        return manager;
    }
}
