using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Services.Collections;

/// <summary>
/// A set of keys that also answers which keys have a given value. The extractor appends a key's values to a list; it
/// is asked when the key is added and again when it is removed.
/// </summary>
public sealed class MultiValueDictionary<K, V>(
    Action<K, List<V>> extractor, IEqualityComparer<K>? comp1 = null, IEqualityComparer<V>? comp2 = null)
    : IEnumerable<K> where V : notnull
{
    readonly HashSet<K> keys = new(comp1);
    readonly Dictionary<V, HashSet<K>> values = new(comp2);

    public int count => keys.Count;

    public void Add(K key)
    {
        keys.Add(key);
        using var _ = ListPool<V>.Get(out var extracted);
        extractor(key, extracted);
        foreach (var value in extracted)
        {
            if (!values.TryGetValue(value, out var listed))
                values[value] = listed = new(comp1);
            listed.Add(key);
        }
    }

    public void Remove(K key)
    {
        if (!keys.Remove(key))
            return;
        using var _ = ListPool<V>.Get(out var extracted);
        extractor(key, extracted);
        foreach (var value in extracted)
            if (values.TryGetValue(value, out var listed) && listed.Remove(key) && listed.Count == 0)
                values.Remove(value);
    }

    /// <summary>Removes every key that has the value.</summary>
    public void Remove(V value)
    {
        if (!values.Remove(value, out var listed))
            return;
        foreach (var key in listed)
            Remove(key);
    }

    public bool Contains(K key) => keys.Contains(key);

    public bool Contains(V value) => values.ContainsKey(value);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out K actualKey) => keys.TryGetValue(key, out actualKey);

    /// <summary>Hands out the live set, not a copy.</summary>
    public bool TryGetValue(V value, [MaybeNullWhen(false)] out HashSet<K> actualKeys) =>
        values.TryGetValue(value, out actualKeys);

    public IEnumerable<K> AllFor(V value) => values.TryGetValue(value, out var listed) ? listed : Array.Empty<K>();

    public IEnumerator<K> GetEnumerator() => keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
