namespace Tovoland.Services.Collections;

/// <summary>Gives a lent object back to its pool when disposed. Dispose one copy, once.</summary>
public readonly struct PoolHandle<T>(T item, ObjectPool<T> pool) : IDisposable where T : class
{
    public void Dispose() => pool.GiveBack(item);
}
