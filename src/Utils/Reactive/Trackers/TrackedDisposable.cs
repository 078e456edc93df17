namespace Quarn.core.reactive;

/// <summary>The record under which a tracker keeps a disposable.</summary>
public readonly record struct TrackedDisposable(IDisposable disposable)
{
    public override string ToString() => typeof(TrackedDisposable).ToString();
}
