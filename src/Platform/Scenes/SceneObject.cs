namespace Tovoland.Platform;

/// <summary>A node or a component: something that lives in a scene until it is destroyed.</summary>
public abstract class SceneObject
{
    CancellationTokenSource? lifetime;

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when this object is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (lifetime ??= new()).Token;

    /// <summary>
    /// True from the first callback of the destruction on, while <see cref="IsDestroyed"/> comes last.
    /// </summary>
    internal bool IsDying { get; private protected set; }

    internal abstract void Demolish();

    private protected void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Guard.Run(lifetime, static lifetime => lifetime?.Cancel());
    }
}
