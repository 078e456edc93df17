using Tovoland.Services.Collections;

namespace Exts;

/// <summary>Small operations over sequences and dictionaries, and the matching of two sequences by key.</summary>
public static partial class EnumerableExts
{
    public static Option<A> HeadOption<A>(this IEnumerable<A> enumerable)
    {
        using var pass = enumerable.GetEnumerator();
        return pass.MoveNext() ? Some.a(pass.Current) : None._;
    }

    public static Option<A> OnlyOneOption<A>(this IEnumerable<A> enumerable)
    {
        using var pass = enumerable.GetEnumerator();
        if (!pass.MoveNext())
            return None._;
        var first = pass.Current;
        return pass.MoveNext() ? None._ : Some.a(first);
    }

    /// <summary>
    /// Of several pairs with one key, the last is kept. Not an extension, as it would clash with the standard
    /// library's, which throws on a repeated key.
    /// </summary>
    public static Dictionary<K, V> ToDictionary<K, V>(IEnumerable<KeyValuePair<K, V>> items) where K : notnull
    {
        var dictionary = new Dictionary<K, V>();
        foreach (var (key, value) in items)
            dictionary[key] = value;
        return dictionary;
    }

    public static IReadOnlyDictionary<K, V> ToReadOnlyDictionary<K, V>(this IEnumerable<KeyValuePair<K, V>> items)
        where K : notnull => ToDictionary(items);

    /// <summary>Where both have a key, the value of <paramref name="other"/> wins.</summary>
    public static IReadOnlyDictionary<K, V> UnionWith<K, V>(
        this IReadOnlyDictionary<K, V> dict, IReadOnlyDictionary<K, V> other) where K : notnull =>
        ToDictionary(dict.Concat(other));

    public static string ToStringKV<K, V>(this IEnumerable<KeyValuePair<K, V>> items, string separator = ", ") =>
        items.Select(static pair => Invariant($"{pair.Key}={pair.Value}")).MkStr(separator, "[", "]");
}
