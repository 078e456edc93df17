using System.Collections;

namespace Tovoland.Platform;

/// <summary>A wait on a condition, which is asked at once and then every frame.</summary>
public abstract class CustomWait : IEnumerator
{
    public abstract bool keepWaiting { get; }

    public object? Current => null;

    public bool MoveNext() => keepWaiting;

    public virtual void Reset() { }
}
