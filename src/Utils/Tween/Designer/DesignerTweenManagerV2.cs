/*
 * Lets an animation from a template be played by code, by a callback on another timeline, or by
 * enabling the component. The serialized timeline and the settings go into a TweenManager that is
 * built when first asked for and then kept, and run turns each Action into a call on it. Whether
 * Awake has run is read only at that moment, so it matters when the manager is first touched.
 * After a change to the data, recreate must be called, or the cached objects go on being used.
 */
namespace Quarn.Tween.timelines.serialization.manager;

/// <summary>Plays an animation that a template describes. Its timeline and its manager are made on first use.</summary>
public sealed class DesignerTweenManagerV2 : Script
{
    public enum AutoPlayMode
    {
        None,
        WhenEnabled,
    }

    /// <summary>
    /// The numbers follow the order of the members, so inserting one in the middle changes the
    /// meaning of any number already stored.
    /// </summary>
    public enum Action : byte
    {
        PlayForwards,
        PlayBackwards,
        ResumeForwards,
        ResumeBackwards,
        Resume,
        Stop,
        Reverse,
        Rewind,
        RewindWithEffectsForRelative,
        ApplyZeroState,
        ApplyMaxDurationState,
        StopAndRewind,
        StopAndResetToStart,
        StopAndResetToEnd,
    }

    // The fixed creation site by which error lines name the managers of designer animations.
    const string SiteFile =
        "./External/Services/Utils/Runtime/Tween/timelines/serialization/manager/DesignerTweenManagerV2";
    const int SiteLine = 60;

    public static bool showDeveloperSettings, timelineEditorIsOpen;

    TweenTime _time = TweenTime.PerFrame;
    TweenManager.Loop _looping = TweenManager.Loop.single;
    AutoPlayMode _autoPlayMode = AutoPlayMode.None;
    SerializedTweenTimelineV2 _timeline = new();
    bool awakeCalled;
    TweenManager? _manager;

    public TweenManager manager => _manager ??= new(
        timeline, TweenManagerLifetime.unbounded, _time, _looping, Node,
        // A component that never woke is not told of its destruction, so the runner has to watch for that.
        (!awakeCalled && !Engine.IsEditing).Opt<Component>(this),
        nameof(manager), SiteFile, SiteLine);

    public TweenTimeline timeline => _timeline.timeline(this);
    public SerializedTweenTimelineV2 serializedTimeline => _timeline;
    public TweenManager.Loop looping => _looping;

    public string title =>
        string.Join(" < ", Node.GetAllInParents<Transform>(includeInactive: true).Select(level => level.Node.Name));

    public static bool showTimeline => showDeveloperSettings && !timelineEditorIsOpen;

    public void run(Action action)
    {
        // A call on a destroyed component is ignored, and no manager is built for it.
        if (!this.IsAlive())
            return;
        // Each arm of a switch expression has to yield a value, which is why the two Apply actions
        // go through Tap. They touch only the timeline and neither start nor stop the manager.
        _ = action switch
        {
            Action.PlayForwards => manager.play(forwards: true),
            Action.PlayBackwards => manager.play(forwards: false),
            Action.ResumeForwards => manager.resume(forwards: true),
            Action.ResumeBackwards => manager.resume(forwards: false),
            Action.Resume => manager.resume(),
            Action.Stop => manager.stop(),
            Action.Reverse => manager.reverse(),
            Action.Rewind => manager.rewind(),
            Action.RewindWithEffectsForRelative => manager.rewind(applyEffectsForRelativeTweens: true),
            Action.ApplyZeroState => manager.Tap(static m => m.timeline.applyAtStart()),
            Action.ApplyMaxDurationState => manager.Tap(static m => m.timeline.applyAtEnd()),
            Action.StopAndRewind => manager.stop().rewind(),
            Action.StopAndResetToStart => manager.stopAndResetToStart(),
            Action.StopAndResetToEnd => manager.stopAndResetToEnd(),
            _ => throw new ExhaustiveMatchException(action),
        };
    }

    /// <summary>Forgets the manager and the built timeline, for when the data has changed.</summary>
    public void recreate()
    {
        // The manager has to go together with the timeline, since it was built with the old
        // timeline, time and looping.
        _manager = null;
        _timeline.invalidate();
    }

    protected override void Awake() => awakeCalled = true;

    protected override void OnEnable()
    {
        if (_autoPlayMode != AutoPlayMode.WhenEnabled)
            return;
        // Resetting first keeps a new enabling from showing what was left by a run that OnDisable
        // cut short.
        manager.timeline.resetAllElementsToStart();
        manager.play();
    }

    protected override void OnDisable()
    {
        // In the other mode, a run started through run is not stopped here when the component is
        // disabled.
        if (_autoPlayMode == AutoPlayMode.WhenEnabled)
            manager.stop();
    }

    /// <summary>
    /// This reads the field and not the property, so that destruction does not build a manager only
    /// to stop it.
    /// </summary>
    protected override void OnDestroy() => _manager?.stop();
}
