/*
 * Formats items with the invariant culture, so the text does not vary with the machine's settings.
 * The overload for pairs turns each into a text and joins them through the general one.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tovoland.Services.Collections;

/// <summary>Turns sequences into text and into JSON, and picks their first match.</summary>
public static class Extensions
{
    public static string MkStr<A>(this IEnumerable<A> items, string separator, string? start = null, string? end = null)
    {
        // A null item becomes an empty text, but its separators stay.
        var texts = items.Select(static item => Convert.ToString(item, CultureInfo.InvariantCulture));
        return start + string.Join(separator, texts) + end;
    }

    /// <summary>
    /// The pairs (a, 1) and (b, 2) with the separator ";" give "a-&gt;1;b-&gt;2".
    /// </summary>
    public static string MkStr<K, V>(
        this IEnumerable<KeyValuePair<K, V>> items, string separator, string? start = null, string? end = null) =>
        items.Select(static pair => Invariant($"{pair.Key}->{pair.Value}")).MkStr(separator, start, end);

    public static Option<A> FirstOpt<A>(this IEnumerable<A> items, Func<A, bool> predicate) =>
        items.TryFindObject(predicate, out var found) ? Some.a(found) : None._;

    public static JsonArray ToJsonArray<A>(this IEnumerable<A> items, Func<A, JsonNode?> toJson) =>
        new([.. items.Select(toJson)]);
}
