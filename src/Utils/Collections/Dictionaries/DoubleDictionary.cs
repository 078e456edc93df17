using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Services.Collections;

/// <summary>
/// Pairs keys of two types one to one and looks them up in both directions. As a dictionary it is the direction from
/// the first key. Where both types are the same, named arguments choose the direction.
/// </summary>
public sealed class DoubleDictionary<K1, K2>(IEqualityComparer<K1>? comp1 = null, IEqualityComparer<K2>? comp2 = null)
    : IReadOnlyDictionary<K1, K2> where K1 : notnull where K2 : notnull
{
    readonly Dictionary<K1, K2> dict1 = new(comp1);
    readonly Dictionary<K2, K1> dict2 = new(comp2);

    public int count => dict1.Count;

    /// <summary>Ends any earlier pairing of either key.</summary>
    public void Add(K1 key1, K2 key2)
    {
        Remove(key1);
        Remove(key2);
        dict1[key1] = key2;
        dict2[key2] = key1;
    }

    public void Remove(K1 key1)
    {
        if (dict1.Remove(key1, out var key2))
            dict2.Remove(key2);
    }

    public void Remove(K2 key2)
    {
        if (dict2.Remove(key2, out var key1))
            dict1.Remove(key1);
    }

    public bool Contains(K1 key1) => dict1.ContainsKey(key1);

    public bool Contains(K2 key2) => dict2.ContainsKey(key2);

    public bool TryGetValue(K1 key1, [MaybeNullWhen(false)] out K2 key2) => dict1.TryGetValue(key1, out key2);

    public bool TryGetValue(K2 key2, [MaybeNullWhen(false)] out K1 key1) => dict2.TryGetValue(key2, out key1);

    public K2 this[K1 key] => dict1[key];
    public IEnumerable<K1> Keys => dict1.Keys;
    public IEnumerable<K2> Values => dict1.Values;
    public int Count => count;
    public bool ContainsKey(K1 key) => Contains(key);
    public IEnumerator<KeyValuePair<K1, K2>> GetEnumerator() => dict1.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
