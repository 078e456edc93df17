namespace Tovoland.Platform;

/// <summary>
/// One part of a node's behaviour. It wakes when its node first becomes active, and is live while it is enabled on an
/// active node.
/// </summary>
public abstract class Component : SceneObject
{
    public Node Node { get; internal set; } = null!;

    public Transform Transform => Node.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (HasWoken)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool HasWoken { get; private set; }

    /// <summary>Destroys this component alone, at the end of the frame in which the delay runs out.</summary>
    public void DestroyComponent(float afterSeconds = 0) => Destruction.Schedule(this, afterSeconds);

    public void DestroyComponentNow() => Demolish();

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Only called on a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called on live components when their node, or a node above it, gets another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>Called on live components when their node gains, loses or reorders children.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Brings the callbacks in line with the flags. A callback may change the flags again.</summary>
    internal virtual void Refresh()
    {
        if (!HasWoken && Node.ActiveInHierarchy && !IsDying)
        {
            HasWoken = true;
            Guard.Run(this, static component => component.Awake());
        }

        var live = Enabled && Node.ActiveInHierarchy && !IsDying;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Guard.Run(this, static component => component.OnEnable());
        else
            Guard.Run(this, static component => component.OnDisable());
    }

    internal override void Demolish()
    {
        if (this is Transform)
            throw new InvalidOperationException($"The transform of '{Node.Name}' can only go with its node.");
        if (IsDying)
            return;
        Retire();
        Node.Forget(this);
        Bury();
    }

    /// <summary>Runs the last callbacks, while everything around is still there.</summary>
    internal void Retire()
    {
        if (IsDying)
            return;
        IsDying = true;
        Refresh();
        if (HasWoken)
            Guard.Run(this, static component => component.OnDestroy());
    }

    /// <summary>Also retires a component that was added while its node was being destroyed.</summary>
    internal void Bury()
    {
        Retire();
        MarkDestroyed();
    }
}
