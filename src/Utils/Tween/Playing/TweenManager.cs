using System.Runtime.CompilerServices;
using Quarn.core.reactive;

namespace Quarn.Tween.timelines;

/// <summary>
/// Plays one timeline: it owns the clock, the direction, the looping and the start and end events. While it plays,
/// the <see cref="TweenManagerRunner"/> ticks it.
/// </summary>
public sealed partial class TweenManager(
    ITweenTimeline timeline,
    TweenManagerLifetime lifetime,
    TweenTime time,
    TweenManager.Loop looping,
    Node? context = null,
    Option<Component> maybeParentComponent = default,
    [CallerMemberName] string callerMemberName = "",
    [CallerFilePath] string callerFilePath = "",
    [CallerLineNumber] int callerLineNumber = 0) : IDisposable
{
    /// <summary>A timeline no longer than this never loops, so that a tick cannot spin on it.</summary>
    const float ShortestLoop = 0.001f;

    public readonly ITweenTimeline timeline = timeline;
    public readonly TweenTime time = time;
    public readonly TweenManagerLifetime lifetime = lifetime;

    /// <summary>The manager is dropped once this component is destroyed.</summary>
    public readonly Option<Component> maybeParentComponent = maybeParentComponent;

    /// <summary>Names the manager in error lines.</summary>
    public readonly string context = Describe(context, $"{callerFilePath}.{callerMemberName}@{callerLineNumber}");

    public float timescale = 1;
    public bool forwards = true;
    public Loop looping = looping;

    /// <summary>The loops completed since the last play or rewind.</summary>
    public uint currentIteration;

    IDisposableTracker? _tracker;
    Subject2<TweenCallback.Event>? __onStartSubject;
    Subject2<TweenCallback.Event>? __onEndSubject;
    IRxRef<bool>? __isPlayingRx;
    bool resumedSinceEnd;

    public bool isPlaying { get; private set; }

    public IRxVal<bool> isPlayingRx => __isPlayingRx ??= RxRef.A(isPlaying);
    public IRxObservable2<TweenCallback.Event> onStart => __onStartSubject ??= new();
    public IRxObservable2<TweenCallback.Event> onEnd => __onEndSubject ??= new();
    public IDisposableTracker tracker => _tracker ??= new DisposableTracker();

    /// <summary>True from a forward start to a backward end. It follows those only while it has subscribers.</summary>
    public IRxVal<bool> isNotZeroStateRx => onStart.Collect(static start => start.playingForwards.Opt(true))
        .Join(onEnd.Collect(static end => (!end.playingForwards).Opt(false)))
        .ToRxVal(RxObservableToIRxValMode.notUpdatedWithoutSubscribers, false);

    float startOfRun => forwards ? 0 : timeline.duration;
    float endOfRun => forwards ? timeline.duration : 0;

    public TweenManager play(bool forwards = true)
    {
        this.forwards = forwards;
        return rewind().resume();
    }

    public TweenManager play(float startTime)
    {
        play();
        timeline.timePassed = startTime;
        return this;
    }

    public TweenManager resume()
    {
        resumedSinceEnd = true;
        SetPlaying(true);
        TweenManagerRunner.instance.add(this);
        return this;
    }

    public TweenManager resume(bool forwards)
    {
        this.forwards = forwards;
        return resume();
    }

    public TweenManager stop()
    {
        resumedSinceEnd = false;
        __afterTweenStop();
        if (TweenManagerRunner.hasActiveInstance)
            TweenManagerRunner.instance.remove(this);
        return this;
    }

    public TweenManager reverse()
    {
        forwards = !forwards;
        return this;
    }

    public TweenManager rewind(bool applyEffectsForRelativeTweens = false)
    {
        currentIteration = 0;
        rewindTimePassed(applyEffectsForRelativeTweens);
        return this;
    }

    public void rewindTimePassed(bool applyEffectsForRelativeTweens) =>
        timeline.setTimePassed(startOfRun, applyEffectsForRelativeTweens);

    public TweenManager stopAndResetToStart()
    {
        stop().timeline.resetAllElementsToStart();
        return this;
    }

    public TweenManager stopAndResetToEnd()
    {
        stop().timeline.resetAllElementsToEnd();
        return this;
    }

    public TweenManager addOnStartCallback(Action<TweenCallback.Event> action)
    {
        onStart.Subscribe(tracker, action);
        return this;
    }

    public TweenManager addOnEndCallback(Action<TweenCallback.Event> action)
    {
        onEnd.Subscribe(tracker, action);
        return this;
    }

    public void Dispose()
    {
        stop();
        _tracker?.Dispose();
    }

    /// <summary>Ticks the timeline. An exception on the way is returned rather than thrown.</summary>
    public Option<Exception> update(float deltaTime, bool doLog = true)
    {
        try
        {
            for (var left = timescale * deltaTime; left != 0;)
                left = Advance(left);
            return None._;
        }
        catch (Exception exception)
        {
            if (doLog)
                Terminal.Error($"{exception}, context={context}");
            return Some.a(exception);
        }
    }

    internal void __afterTweenStop() => SetPlaying(false);

    /// <summary>Moves within one loop, and returns the time that is left over for the next.</summary>
    float Advance(float delta)
    {
        var step = forwards ? delta : -delta;
        if (currentIteration == 0 && timeline.timePassed == startOfRun)
            __onStartSubject?.Push(new(forwards));

        var before = timeline.timePassed;
        timeline.update(step);
        if (timeline.timePassed != endOfRun)
            return 0;
        if (!looping.shouldLoop(currentIteration) || timeline.duration <= ShortestLoop)
        {
            End();
            return 0;
        }

        var leftover = MathF.Abs(before + step - endOfRun);
        BeginNextLoop();
        return leftover;
    }

    void BeginNextLoop()
    {
        currentIteration++;
        if (looping.mode == Loop.Mode.Normal)
            rewindTimePassed(false);
        else if (looping.mode == Loop.Mode.YoYo)
            reverse();
        else
            throw new ExhaustiveMatchException(looping.mode);
    }

    void End()
    {
        // A handler may play on from here, as a popup does that was closed while it was still opening.
        resumedSinceEnd = false;
        __onEndSubject?.Push(new(forwards));
        if (!resumedSinceEnd)
            stop();
    }

    void SetPlaying(bool playing)
    {
        isPlaying = playing;
        __isPlayingRx?.value = playing;
    }

    static string Describe(Node? node, string creationSite) => node.IsAlive()
        ? $"game object='{node.Scene?.Name}/{node.Transform.Path}', manager created at {creationSite}"
        : creationSite;
}
