namespace Tovoland.Services.Collections;

/// <summary>A stored dictionary whose values may be of any type derived from the declared one.</summary>
public class SerializableDictionaryValueReference<K, V>(IEnumerable<KeyValuePair<K, V>> vals)
    : SerializableDictionaryBase<K, V>(vals) where K : notnull
{
    public SerializableDictionaryValueReference() : this([]) { }

    /// <summary>Replaces the value of a key that is already there.</summary>
    public void Add(K key, V value) => Set(key, value);
}
