namespace Exts;

/// <summary>
/// Operations over lists, arrays and sequences. The forms with <c>data</c> hand it on to their function, so that the
/// function need capture nothing.
/// </summary>
public static partial class ListExtensions
{
    static readonly System.Random random = new();

    /// <summary>Shuffles in place, unlike the standard library's operation of this name.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = random.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static T? GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[random.Next(list.Count)];

    /// <summary>Removes in constant time, at the price of the order.</summary>
    public static T RemoveAtReplacingWithLast<T>(this List<T> list, int index)
    {
        var removed = list[index];
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
        return removed;
    }

    public static T RemoveLast<T>(this List<T> list) => list.RemoveAtReplacingWithLast(list.Count - 1);

    public static bool TryRemove<T>(this List<T> array, T element) => array.Remove(element);

    public static void Populate<T>(this T[] array, T value) => Array.Fill(array, value);

    public static Option<A> Get<A>(this IReadOnlyList<A> list, int index) =>
        index >= 0 && index < list.Count ? Some.a(list[index]) : None._;

    /// <summary>Large indexes wrap around; negative ones fail unless they are multiples of the count.</summary>
    public static A GetWrapped<A>(this IReadOnlyList<A> list, int index) =>
        list.Count == 0 ? throw new ArgumentOutOfRangeException(nameof(index)) : list[index % list.Count];

    public static Option<IList<A>> NonZeroOpt<A>(this IList<A> list) => (list.Count != 0).Opt(list);

    public static Option<List<A>> ToNonEmpty<A>(this List<A> list) => (list.Count != 0).Opt(list);

    public static IReadOnlyList<A> AsReadOnly<A>(this List<A> list) => list;

    public static IReadOnlyList<A> AsReadOnly<A>(this A[] list) => list;

    public static IReadOnlyList<A> ToReadonlyArray<A>(this IEnumerable<A> list) => list.ToArray();

    /// <summary>The labelled items of a drop-down list.</summary>
    public static List<(string label, B value)> ToValueDropdownList<A, B>(
        this IEnumerable<A> list, Func<A, string> name, Func<A, B> value) => [.. list.Select(a => (name(a), value(a)))];

    public static List<(string label, A value)> ToValueDropdownList<A>(
        this IEnumerable<A> list, Func<A, string> name) => list.ToValueDropdownList(name, static a => a);

    public static List<(string label, string value)> ToValueDropdownList(this IEnumerable<string> list) =>
        list.ToValueDropdownList(static text => text);
}
