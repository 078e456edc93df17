/*
 * Flattens a dictionary into one text by nesting two separators: its own joins a key to its value,
 * and that of StringArraySerializer joins the entries. Reading undoes the outer layer first, and
 * ReadEntries then decodes each entry with the key and value serializers.
 */
using System.Collections.Immutable;

namespace Tovoland.Services.Utils;

/// <summary>
/// Stores a dictionary as a list of "key, separator, value" texts. One bad entry fails the whole read.
/// </summary>
public sealed class StringDictSerializer<K, V>(
    ISerializer<K, string> keySerializer, ISerializer<V, string> valueSerializer)
    : ISerializer<ImmutableDictionary<K, V>, string> where K : notnull
{
    public const char SEPARATOR = '\u30AB';

    public Option<ImmutableDictionary<K, V>> Read(string value) =>
        StringArraySerializer.instance.Read(value).FlatMap(ReadEntries);

    public string Write(ImmutableDictionary<K, V> value) => StringArraySerializer.instance.Write(
        [.. value.Select(entry => keySerializer.Write(entry.Key) + SEPARATOR + valueSerializer.Write(entry.Value))]);

    Option<ImmutableDictionary<K, V>> ReadEntries(ImmutableList<string> entries)
    {
        var result = ImmutableDictionary.CreateBuilder<K, V>();
        foreach (var entry in entries)
        {
            // An entry must split into exactly two parts, so a key or value text that itself holds
            // the separator makes the whole read give none.
            if (entry.Split(SEPARATOR) is not [var keyText, var valueText]
                || !keySerializer.Read(keyText).ValueOut(out var key)
                || !valueSerializer.Read(valueText).ValueOut(out var value))
                return None._;
            // For a repeated key the later entry wins, as the indexer overwrites.
            result[key] = value;
        }

        return Option.Some(result.ToImmutable());
    }
}
