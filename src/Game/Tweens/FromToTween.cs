/// <summary>An interface tween that takes one value of its target from one setting to another.</summary>
public abstract class FromToTween<TValue>(TValue from, TValue to) : FactorTweener
{
    public TValue from = from;
    public TValue to = to;

    /// <summary>The value that the target has now.</summary>
    public abstract TValue value { get; set; }

    /// <summary>Whether a tween that is begun with no duration shows its end at once, or in its first step.</summary>
    protected virtual bool JumpsWithoutTime => true;

    protected static T Begin<T>(Node node, float duration, Func<T, TValue> from, TValue to)
        where T : FromToTween<TValue>, new()
    {
        var tween = Begin<T>(node, duration);
        (tween.from, tween.to) = (from(tween), to);
        if (duration <= 0 && tween.JumpsWithoutTime)
            tween.JumpToEnd();
        return tween;
    }

    protected abstract TValue At(float factor);

    protected override void OnUpdate(float factor, bool isFinished) => value = At(factor);

    protected void RemoveWhenFinished(Action? finished) => onFinished = finished + (() => DestroyComponent());
}
