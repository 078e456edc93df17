/*
 * Keeps two dictionaries that mirror each other, one from each key type, and each entry holds the
 * opposite key and the value. Add and Remove change both sides together, so a lookup from either
 * key needs only one of them. The read-only dictionary face shows the direction from the first
 * key.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Services.Collections;

/// <summary>Like <see cref="DoubleDictionary{K1,K2}"/>, with a value carried by each pairing.</summary>
public sealed class DoubleDictionaryWithValue<K1, K2, V>(
    IEqualityComparer<K1>? comp1 = null, IEqualityComparer<K2>? comp2 = null)
    : IReadOnlyDictionary<K1, (K2 key2, V value)> where K1 : notnull where K2 : notnull
{
    readonly Dictionary<K1, (K2 k2, V v)> dict1 = new(comp1);
    readonly Dictionary<K2, (K1 k1, V v)> dict2 = new(comp2);

    public int count => dict1.Count;

    /// <summary>Ends any earlier pairing of either key.</summary>
    public void Add(K1 key1, K2 key2, V value)
    {
        // Both removals must come before the writes. With 1-a and 2-b stored, adding 1-b drops
        // both pairings and leaves 1-b alone; otherwise a would still lead to 1, and 2 to b.
        Remove(key1);
        Remove(key2);
        dict1[key1] = (key2, value);
        dict2[key2] = (key1, value);
    }

    public void Remove(K1 key1)
    {
        // The removed entry names the opposite key, which is how the mirror entry is found. An
        // absent key changes nothing.
        if (dict1.Remove(key1, out var pairing))
            dict2.Remove(pairing.k2);
    }

    public void Remove(K2 key2)
    {
        if (dict2.Remove(key2, out var pairing))
            dict1.Remove(pairing.k1);
    }

    public bool Contains(K1 key1) => dict1.ContainsKey(key1);

    public bool Contains(K2 key2) => dict2.ContainsKey(key2);

    /// <summary>
    /// Gives the value first and the key second, the reverse of the stored tuple and of the
    /// indexer, which matters when both have the same type.
    /// </summary>
    public Option<(V value, K2 key2)> Get(K1 key1) => dict1.Get(key1).Map(static pairing => (pairing.v, pairing.k2));

    public Option<(V value, K1 key1)> Get(K2 key2) => dict2.Get(key2).Map(static pairing => (pairing.v, pairing.k1));

    public bool TryGetValue(K1 key1, [MaybeNullWhen(false)] out V value, [MaybeNullWhen(false)] out K2 key2)
    {
        var found = Get(key1);
        (value, key2) = found.unsafeGet;
        return found.isSome;
    }

    public bool TryGetValue(K2 key2, [MaybeNullWhen(false)] out V value, [MaybeNullWhen(false)] out K1 key1)
    {
        var found = Get(key2);
        (value, key1) = found.unsafeGet;
        return found.isSome;
    }

    /// <summary>
    /// Throws when the key is absent, unlike Get.
    /// </summary>
    public (K2 key2, V value) this[K1 key] => dict1[key];
    public IEnumerable<K1> Keys => dict1.Keys;
    public IEnumerable<(K2 key2, V value)> Values => dict1.Values;
    public int Count => count;
    public bool ContainsKey(K1 key) => Contains(key);
    public bool TryGetValue(K1 key, out (K2 key2, V value) value) => dict1.TryGetValue(key, out value);
    public IEnumerator<KeyValuePair<K1, (K2 key2, V value)>> GetEnumerator() => dict1.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
