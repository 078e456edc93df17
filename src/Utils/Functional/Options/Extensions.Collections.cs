/*
 * Filters, searches and looks up in collections, with an Option where a result may be missing.
 * Collect, Flatten and FilterCast are lazy: their work is done during enumeration and repeated by
 * each new one. CollectFirst and the dictionary operations run at once.
 */
using System.Collections;

namespace Tovoland.Services.Functional;

public static partial class Extensions
{
    /// <summary>
    /// Maps and filters in one pass: a collector that parses numbers turns "1", "x", "3" into 1, 3.
    /// </summary>
    public static IEnumerable<B> Collect<A, B>(this IEnumerable<A> items, Func<A, Option<B>> collector)
    {
        foreach (var item in items)
            if (collector(item).ValueOut(out var picked))
                yield return picked;
    }

    /// <summary>
    /// The index is the position in the source, so dropped items count too: if item 0 is dropped,
    /// the next still gets 1.
    /// </summary>
    public static IEnumerable<B> Collect<A, B>(this IEnumerable<A> items, Func<A, int, Option<B>> collector) =>
        items.Select(collector).Flatten();

    public static Option<B> CollectFirst<A, B>(this IEnumerable<A> items, Func<A, Option<B>> collector)
    {
        foreach (var item in items)
            if (collector(item) is { isSome: true } picked)
                return picked;
        return None._;
    }

    /// <summary>
    /// Stops at the first hit, so the collector does not run for later items. An empty list gives
    /// None.
    /// </summary>
    public static Option<B> CollectFirst<A, B>(this IReadOnlyList<A> items, Func<A, int, Option<B>> collector)
    {
        for (var i = 0; i < items.Count; i++)
            if (collector(items[i], i) is { isSome: true } picked)
                return picked;
        return None._;
    }

    /// <summary>Of several pairs with one key, the last is kept.</summary>
    public static IReadOnlyDictionary<K, V> CollectToDictionary<A, K, V>(
        this IEnumerable<A> items, Func<A, Option<KeyValuePair<K, V>>> collector) where K : notnull =>
        items.Collect(collector).ToReadOnlyDictionary();

    /// <summary>
    /// Skips nulls as well as elements of other types, since a type pattern does not match null.
    /// </summary>
    public static IEnumerable<T> FilterCast<T>(this IEnumerable source)
    {
        foreach (var element in source)
            if (element is T matching)
                yield return matching;
    }

    public static IEnumerable<A> Flatten<A>(this IEnumerable<Option<A>> items) => items.Collect(static item => item);

    public static Option<Value> Get<Key, Value>(this IDictionary<Key, Value> dictionary, Key key) =>
        dictionary.TryGetValue(key, out var value) ? Some.a(value) : None._;

    /// <summary>Named apart from <c>Get</c> because most dictionaries have both interfaces.</summary>
    public static Option<Value> Get_<Key, Value>(this IReadOnlyDictionary<Key, Value> dictionary, Key key) =>
        dictionary.TryGetValue(key, out var value) ? Some.a(value) : None._;

    /// <summary>A copy with one entry added or replaced.</summary>
    public static IReadOnlyDictionary<Key, Value> SetItem<Key, Value>(
        this IReadOnlyDictionary<Key, Value> dictionary, Key key, Value value) where Key : notnull =>
        new Dictionary<Key, Value>(dictionary) { [key] = value };
}
