namespace Tovoland.Services.Functional;

/// <summary>Computes a value once for each key that is asked for.</summary>
public sealed class Memo<K, V>(Func<K, V> func) where K : notnull
{
    readonly Dictionary<K, V> _cache = [];
    readonly Func<K, V> _func = func;

    public IReadOnlyDictionary<K, V> cache => _cache;

    public V this[K key] => _cache.TryGetValue(key, out var known) ? known : _cache[key] = _func(key);

    public void Clear() => _cache.Clear();
}

/// <summary>Makes a memo whose types follow from its function.</summary>
public static class Memo
{
    public static Memo<K, V> Create<K, V>(Func<K, V> func) where K : notnull => new(func);
}
