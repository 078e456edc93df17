namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>A component that makes an ease with parameters, once.</summary>
public abstract class ComplexSerializedEase : Script, Invalidatable
{
    Ease? _ease;

    public Ease ease => _ease ??= createEase();

    public abstract string easeName { get; }

    public void invalidate() => _ease = null;

    public override string ToString() => easeName;

    protected abstract Ease createEase();
}
