namespace Tovoland.Services.Collections;

/// <summary>A stored dictionary whose values are stored as their declared type.</summary>
public class SerializableDictionary<K, V> : SerializableDictionaryBase<K, V> where K : notnull
{
    public SerializableDictionary() : base([]) { }

    public SerializableDictionary(IReadOnlyDictionary<K, V> dictionary) : base(dictionary) { }
}
