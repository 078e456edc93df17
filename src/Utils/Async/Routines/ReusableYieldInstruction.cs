using System.Collections;

namespace Quarn.core.async;

/// <summary>A wait that starts over each time it is yielded, so that one object serves a whole repeat.</summary>
public abstract class ReusableYieldInstruction : IEnumerator
{
    bool inited;

    public object? Current => null;

    public abstract bool keepWaiting { get; }

    public bool MoveNext()
    {
        if (!inited)
            Init();
        return inited = keepWaiting;
    }

    public void Reset() { }

    protected abstract void Init();
}
