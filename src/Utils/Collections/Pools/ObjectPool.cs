namespace Tovoland.Services.Collections;

/// <summary>Lends reusable objects, the one given back last first. For the main thread only.</summary>
public sealed class ObjectPool<T>(
    Func<T> create, Action<T>? onTake = null, Action<T>? onGiveBack = null, int reserved = 10, int maxIdle = 10000)
    where T : class
{
    readonly Stack<T> idle = new(reserved);
    readonly HashSet<T> idleSet = new(reserved, ReferenceEqualityComparer.Instance);

    public int idleCount => idle.Count;

    public T Take()
    {
        if (idle.TryPop(out var item))
            idleSet.Remove(item);
        else
            item = create();
        onTake?.Invoke(item);
        return item;
    }

    /// <summary>Takes an object for the length of a <c>using</c> scope.</summary>
    public PoolHandle<T> Get(out T item) => new(item = Take(), this);

    public void GiveBack(T item)
    {
        if (idleSet.Contains(item))
            throw new InvalidOperationException($"This {typeof(T).Name} has already been given back to its pool.");
        onGiveBack?.Invoke(item);
        if (idle.Count >= maxIdle)
            return;
        idle.Push(item);
        idleSet.Add(item);
    }
}
