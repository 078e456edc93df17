/*
 * Offers one list of pairs through two faces. The typed dictionary face writes by key through Set
 * and Remove, replacing a pair where the key is already there. The untyped list face takes pairs
 * by position and does not compare keys, so it can bring in duplicates. Both faces change the list
 * through Edit, while most keyed reads go through a dictionary that is built on first need.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Services.Collections;

/// <summary>
/// A dictionary that templates can store, as a list of pairs. The list is the only truth: lookups use a hashed view
/// of it, which every edit drops. The untyped list face exposes the stored pairs themselves.
/// </summary>
public abstract class SerializableDictionaryBase<K, V> : IList, IDictionary<K, V> where K : notnull
{
    /// <summary>One stored entry. It never changes; a new value gets a new pair.</summary>
    public sealed class Pair(K key, V value)
    {
        readonly K _key = key;
        readonly V _value = value;

        Pair() : this(default!, default!) { }

        public K key => _key;
        public V value => _value;
    }

    readonly List<Pair> _pairs;
    /// <summary>
    /// Null means that the view must be rebuilt from the pairs at its next use.
    /// </summary>
    Dictionary<K, V>? _cache;

    protected SerializableDictionaryBase(IEnumerable<KeyValuePair<K, V>> entries) =>
        _pairs = [.. entries.Select(entry => new Pair(entry.Key, entry.Value))];

    /// <summary>The same object until the next edit. Fails while two stored pairs have equal keys.</summary>
    public IReadOnlyDictionary<K, V> dictionary => dictionaryRW;

    IDictionary<K, V> view => dictionaryRW;
    /// <summary>
    /// An edit never touches a dictionary that was handed out before; that one keeps its old
    /// contents, and the next read builds a new one.
    /// </summary>
    Dictionary<K, V> dictionaryRW => _cache ??= _pairs.ToDictionary(pair => pair.key, pair => pair.value);

    protected void Set(K key, V value)
    {
        // A replaced pair keeps its position and its stored key object; only the value is new. A
        // new key goes to the end.
        if (Find(key) is var index and >= 0)
            Edit()[index] = new Pair(_pairs[index].key, value);
        else
            Edit().Add(new Pair(key, value));
    }

    bool Remove(K key)
    {
        var index = Find(key);
        if (index >= 0)
            Edit().RemoveAt(index);
        return index >= 0;
    }

    /// <summary>
    /// Scans the list from the start without building the view, so it works even while keys repeat.
    /// Gives the first match, or -1.
    /// </summary>
    int Find(K key) => _pairs.FindIndex(pair => Equals(pair.key, key));

    /// <summary>
    /// Every change to the list must go through here, or lookups would answer from an outdated
    /// view. It returns the untyped interface so that the list face can pass plain objects, whose
    /// type the list checks itself.
    /// </summary>
    IList Edit()
    {
        _cache = null;
        return _pairs;
    }

    V IDictionary<K, V>.this[K key]
    {
        // Reads the list and not the view: with pairs a=1 and a=2 stored this gives 1, where
        // ContainsKey would throw.
        get => Find(key) is var index and >= 0 ? _pairs[index].value : throw new KeyNotFoundException($"{key}");
        set => Set(key, value);
    }

    ICollection<K> IDictionary<K, V>.Keys => view.Keys;
    ICollection<V> IDictionary<K, V>.Values => view.Values;
    bool IDictionary<K, V>.ContainsKey(K key) => view.ContainsKey(key);
    bool IDictionary<K, V>.TryGetValue(K key, [MaybeNullWhen(false)] out V value) => view.TryGetValue(key, out value);
    void IDictionary<K, V>.Add(K key, V value) => Set(key, value);
    bool IDictionary<K, V>.Remove(K key) => Remove(key);

    /// <summary>
    /// Counts stored pairs, so repeated keys count separately.
    /// </summary>
    int ICollection<KeyValuePair<K, V>>.Count => _pairs.Count;
    bool ICollection<KeyValuePair<K, V>>.IsReadOnly => false;
    void ICollection<KeyValuePair<K, V>>.Add(KeyValuePair<K, V> item) => Set(item.Key, item.Value);
    bool ICollection<KeyValuePair<K, V>>.Remove(KeyValuePair<K, V> item) => Remove(item.Key);
    void ICollection<KeyValuePair<K, V>>.Clear() => Edit().Clear();
    bool ICollection<KeyValuePair<K, V>>.Contains(KeyValuePair<K, V> item) => view.Contains(item);
    void ICollection<KeyValuePair<K, V>>.CopyTo(KeyValuePair<K, V>[] array, int index) => view.CopyTo(array, index);
    /// <summary>
    /// Runs over the view, so an edit during the loop does not disturb it, and the loop goes on
    /// with the old contents.
    /// </summary>
    IEnumerator<KeyValuePair<K, V>> IEnumerable<KeyValuePair<K, V>>.GetEnumerator() => view.GetEnumerator();

    object? IList.this[int index]
    {
        get => _pairs[index];
        set => Edit()[index] = value;
    }

    bool IList.IsReadOnly => false;
    bool IList.IsFixedSize => false;
    int IList.Add(object? value) => Edit().Add(value);
    void IList.Insert(int index, object? value) => Edit().Insert(index, value);
    void IList.Remove(object? value) => Edit().Remove(value);
    void IList.RemoveAt(int index) => Edit().RemoveAt(index);
    void IList.Clear() => Edit().Clear();
    bool IList.Contains(object? value) => ((IList)_pairs).Contains(value);
    int IList.IndexOf(object? value) => ((IList)_pairs).IndexOf(value);

    int ICollection.Count => _pairs.Count;
    bool ICollection.IsSynchronized => false;
    object ICollection.SyncRoot => ((ICollection)_pairs).SyncRoot;
    void ICollection.CopyTo(Array array, int index) => ((ICollection)_pairs).CopyTo(array, index);
    /// <summary>
    /// Yields the stored pairs from the list itself, so going on after an edit throws.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => _pairs.GetEnumerator();
}
