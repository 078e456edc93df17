/*
 * Keeps one pool per pair of key and value types and clears each dictionary when its handle is
 * disposed.
 */
namespace Tovoland.Services.Collections;

/// <summary>Lends empty scratch dictionaries.</summary>
public static class DictionaryPool<K, V> where K : notnull
{
    static readonly ObjectPool<Dictionary<K, V>> pool = new(() => [], onGiveBack: dictionary => dictionary.Clear());

    public static PoolHandle<Dictionary<K, V>> Get(out Dictionary<K, V> dictionary) => pool.Get(out dictionary);
}
