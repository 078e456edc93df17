/*
 * Holds five sets of managers, one for each TweenTime, and ticks them from the engine's three
 * update callbacks with the matching clock. A manager enters through add and leaves through
 * remove, and lookupSet picks its set by its time. Callers reach the runner through instance,
 * which finds the live one by a weak reference or makes a node for it.
 */
namespace Quarn.Tween.timelines;

/// <summary>Ticks every playing manager in its phase. It is made on first use and survives scene loads.</summary>
public sealed partial class TweenManagerRunner : Script
{
    static Option<WeakReference<TweenManagerRunner>> _instance;

    readonly Tweens onFrame, onFrameUnscaled, onFixedStep, onLateFrame, onLateFrameUnscaled;

    /// <summary>
    /// Each set needs the runner itself, which a field initialiser can't refer to, so the sets are
    /// made here.
    /// </summary>
    public TweenManagerRunner() => (onFrame, onFrameUnscaled, onFixedStep, onLateFrame, onLateFrameUnscaled) =
        (new(this), new(this), new(this), new(this), new(this));

    public static TweenManagerRunner instance => active ?? Create();

    public static bool hasActiveInstance => active is not null;

    /// <summary>The phase that is being ticked, or was ticked last.</summary>
    public FramePhase phase { get; private set; }

    /// <summary>
    /// A destroyed runner may not have been collected yet, so being alive is tested apart from the
    /// weak reference.
    /// </summary>
    static TweenManagerRunner? active =>
        _instance.ValueOut(out var reference) && reference.TryGetTarget(out var runner) ? runner.IfAlive() : null;

    /// <summary>
    /// Only drops the reference, so the next use of instance makes a new runner; no node is
    /// destroyed here.
    /// </summary>
    public static void reset() => _instance = None._;

    /// <summary>
    /// The switch binds tighter than ==, so time is first mapped to its phase: LateFrameUnscaled
    /// matches FramePhase.LateFrame.
    /// </summary>
    public static bool phaseEqualsTweenTime(FramePhase phase, TweenTime time) => phase == time switch
    {
        TweenTime.PerFrame or TweenTime.PerFrameUnscaled => FramePhase.Frame,
        TweenTime.LateFrame or TweenTime.LateFrameUnscaled => FramePhase.LateFrame,
        TweenTime.FixedStep => FramePhase.FixedStep,
        _ => throw new ExhaustiveMatchException(time),
    };

    public void add(TweenManager manager) => lookupSet(manager.time).add(manager);

    /// <summary>
    /// The set is looked up again from the manager's time, which must therefore still be what it
    /// was at add.
    /// </summary>
    public void remove(TweenManager manager) => lookupSet(manager.time).remove(manager);

    protected override void Update()
    {
        // Set before the ticks, so that code they run sees the phase it is in.
        phase = FramePhase.Frame;
        onFrame.runOn(Time.Delta);
        onFrameUnscaled.runOn(Time.UnscaledDelta);
    }

    protected override void LateUpdate()
    {
        phase = FramePhase.LateFrame;
        onLateFrame.runOn(Time.Delta);
        onLateFrameUnscaled.runOn(Time.UnscaledDelta);
    }

    protected override void FixedUpdate()
    {
        phase = FramePhase.FixedStep;
        onFixedStep.runOn(Time.FixedDelta);
    }

    Tweens lookupSet(TweenTime time) => time switch
    {
        TweenTime.PerFrame => onFrame,
        TweenTime.PerFrameUnscaled => onFrameUnscaled,
        TweenTime.LateFrame => onLateFrame,
        TweenTime.LateFrameUnscaled => onLateFrameUnscaled,
        TweenTime.FixedStep => onFixedStep,
        _ => throw new ExhaustiveMatchException(time),
    };

    static TweenManagerRunner Create()
    {
        var node = new Node(nameof(TweenManagerRunner));
        node.SurviveLoads();
        var runner = node.Add<TweenManagerRunner>();
        _instance = Some.a(new WeakReference<TweenManagerRunner>(runner));
        return runner;
    }
}
