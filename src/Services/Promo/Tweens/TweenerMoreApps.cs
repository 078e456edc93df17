/// <summary>The base of the promo banner's tweens. It can tell of nearing its end, and of having reached it.</summary>
public abstract class TweenerMoreApps : IgnoreTimeScaleMoreApps
{
    const float NearlyThere = 0.95f;

    /// <summary>Runs once, when the eased value first comes near 1.</summary>
    [NotCloned]
    public Action? onMaxValue;

    public int tweenGroup;
    public Node? eventReceiver;
    public string callWhenFinished = "";

    /// <summary>Like any tweener's start, and forgets the finish message.</summary>
    public static new T Begin<T>(Node node, float duration) where T : TweenerMoreApps, new()
    {
        var tweener = FactorTweener.Begin<T>(node, duration);
        (tweener.eventReceiver, tweener.callWhenFinished) = (null, "");
        return tweener;
    }

    /// <summary>Jumps to a factor, which passes the curve but not the ease.</summary>
    public void ApplyPosition(float value)
    {
        tweenFactor = value;
        OnUpdate(animationCurve?.Evaluate(value) ?? value, isFinished: false);
    }

    protected static Quaternion Turn(Vector3 fromAngles, Vector3 toAngles, float factor) =>
        Quaternion.Slerp(Rotations.FromAngles(fromAngles), Rotations.FromAngles(toAngles), Maths.Clamp01(factor));

    protected override void Start() => Update();

    protected override void OnEased(float value)
    {
        if (value < NearlyThere)
            return;
        onMaxValue?.Invoke();
        onMaxValue = null;
    }

    protected override void OnEnded()
    {
        if (callWhenFinished != "")
            eventReceiver.IfAlive()?.Send(callWhenFinished);
    }
}
