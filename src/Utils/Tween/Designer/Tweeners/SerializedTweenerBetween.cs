namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>
/// Takes its endpoints from two other objects. They are read at every application, so the path follows them as they
/// move.
/// </summary>
public abstract class SerializedTweenerBetween<T, TValue>(Tween<TValue>.Ops ops, Func<TValue, TValue, TValue> sum)
    : SerializedTweenerV2<T, TValue, T?> where T : class where TValue : struct
{
    public override TValue lerp(float fraction) => ops.lerp(read(_start.Required()), read(_end.Required()), fraction);
    public override TValue add(TValue a, TValue b) => sum(a, b);
    public override TValue subtract(TValue a, TValue b) => ops.diff(a, b);
    public override TValue get() => read(target);

    protected abstract TValue read(T source);
}
