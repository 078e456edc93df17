namespace Tovoland.Services.Utils;

/// <summary>One channel of a <see cref="TweenAdaptive"/>: a property of its node on the way to a target.</summary>
public class TweenAdaptiveEntityBase
{
    TweenAdaptive m_Parent = null!;

    protected Transform Transform => m_Parent.Transform;

    public void SetParent(TweenAdaptive parent) => m_Parent = parent;

    /// <summary>Leads a chain of calls back from the channel to its component.</summary>
    public TweenAdaptive Next() => m_Parent;

    public virtual void Reset() { }

    public virtual void Update() { }

    public virtual void OnFirstFrameAfterGo() { }

    public virtual void RunUpdateMethod() { }

    public virtual void RunStartMethod() { }

    public virtual bool IsCompleted() => true;

    public virtual Action? GetFinishMethod() => null;
}
