namespace Tovoland.Platform;

/// <summary>
/// A component that plays by itself while it is enabled: it runs a factor from 0 to 1, eases it and hands it to its
/// subclass, which knows what the factor drives.
/// </summary>
public abstract partial class FactorTweener : Script
{
    const float ShortestDuration = 0.001f;

    static readonly Curve Straight = new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0));

    public Method method;
    public Style style;

    /// <summary>Shapes the value once more after the ease, and may overshoot.</summary>
    public Curve? animationCurve = Straight;

    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;
    public bool steeperCurves;

    bool mStarted;
    float mStartTime;
    float mAmountPerDelta = 1;

    /// <summary>The duration that the amount was worked out for.</summary>
    float? mDuration;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    /// <summary>Runs when a tween that plays once has ended and disabled itself.</summary>
    [NotCloned]
    public Action? onFinished { get; set; }

    public float tweenFactor { get; protected set; }

    /// <summary>The change of the factor per second; negative while it plays backwards.</summary>
    public float amountPerDelta
    {
        get
        {
            if (mDuration != duration)
                (mDuration, mAmountPerDelta) = (duration, 1 / (duration > 0 ? duration : ShortestDuration));
            return mAmountPerDelta;
        }
    }

    /// <summary>Plays a node's tweener of a type once from its start; a node without one gets one.</summary>
    public static T Begin<T>(Node node, float duration) where T : FactorTweener, new()
    {
        var tweener = node.GetOrAdd<T>();
        (tweener.mStarted, tweener.tweenFactor, tweener.onFinished) = (false, 0, null);
        (tweener.style, tweener.animationCurve) = (Style.Once, Straight);
        tweener.duration = MathF.Max(duration, ShortestDuration);
        tweener.Head(forward: true);
        return tweener;
    }

    public void Play(bool forward)
    {
        Head(forward);
        Update();
    }

    public void Toggle() => Head(forward: tweenFactor <= 0);

    /// <summary>Goes back to the start of the direction in which it plays.</summary>
    public void Reset()
    {
        (mStarted, tweenFactor) = (false, mAmountPerDelta < 0 ? 1 : 0);
        Sample(tweenFactor, isFinished: false);
    }

    public void Sample(float factor, bool isFinished)
    {
        var eased = Ease(Maths.Clamp01(factor));
        OnEased(eased);
        OnUpdate(animationCurve?.Evaluate(eased) ?? eased, isFinished);
    }

    protected abstract void OnUpdate(float factor, bool isFinished);

    /// <summary>Sees each eased value before the curve does.</summary>
    protected virtual void OnEased(float value) { }

    /// <summary>Runs after the last sample of a tween that plays once, before it disables itself.</summary>
    protected virtual void OnEnded() { }

    protected virtual (float Time, float Delta) ReadClock() =>
        ignoreTimeScale ? (Time.Unscaled, Time.UnscaledDelta) : (Time.Now, Time.Delta);

    /// <summary>Shows the end at once, without running <see cref="onFinished"/>.</summary>
    protected void JumpToEnd()
    {
        Sample(1, isFinished: true);
        Enabled = false;
    }

    protected override void OnDisable() => mStarted = false;

    protected override void Update()
    {
        var (time, delta) = ReadClock();
        if (!mStarted)
            (mStarted, mStartTime) = (true, time + delay);
        if (time < mStartTime)
            return;

        tweenFactor += delta * amountPerDelta;
        switch (style, tweenFactor)
        {
            case (Style.Once, < 0 or > 1):
                Finish();
                return;
            case (Style.Loop, > 1):
                tweenFactor %= 1;
                break;
            case (Style.PingPong, < 0 or > 1):
                tweenFactor = tweenFactor > 1 ? 1 - tweenFactor % 1 : -tweenFactor % 1;
                mAmountPerDelta = -mAmountPerDelta;
                break;
        }

        Sample(tweenFactor, isFinished: false);
    }

    void Head(bool forward)
    {
        mAmountPerDelta = MathF.Abs(amountPerDelta) * (forward ? 1 : -1);
        Enabled = true;
    }

    void Finish()
    {
        tweenFactor = Maths.Clamp01(tweenFactor);
        Sample(tweenFactor, isFinished: true);
        OnEnded();
        if (tweenFactor == (mAmountPerDelta > 0 ? 1 : 0))
            Enabled = false;
        onFinished?.Invoke();
    }
}
