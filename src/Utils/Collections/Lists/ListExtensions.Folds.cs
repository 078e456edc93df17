/*
 * Folds lists from first to last, and splits them in two. The Sum forms written here end in the
 * one that takes extra data, which holds the only summing loop.
 */
namespace Exts;

public static partial class ListExtensions
{
    public static A Aggregate<A, B>(this IList<B> list, A seed, Func<A, B, A> f)
    {
        for (var i = 0; i < list.Count; i++)
            seed = f(seed, list[i]);
        return seed;
    }

    /// <summary>
    /// Passes f along as the data, so the static lambda captures nothing and no closure is
    /// allocated.
    /// </summary>
    public static A Sum<A, B>(this IReadOnlyList<B> list, A default_, Func<B, A> f, Func<A, A, A> add) =>
        list.Sum(default_, f, static (b, f) => f(b), add);

    public static A Sum<A, B, Data>(
        this IReadOnlyList<B> list, A default_, Data data, Func<B, Data, A> f, Func<A, A, A> add)
    {
        // The default is the starting value as well as the answer for an empty list: from 10, the
        // items 1 and 2 give 13 when f returns the item and add is plain addition.
        var sum = default_;
        for (var i = 0; i < list.Count; i++)
            sum = add(sum, f(list[i], data));
        return sum;
    }

    public static float Sum<B>(this IReadOnlyList<B> list, Func<B, float> f) => list.Sum(0f, f, static (a, b) => a + b);

    /// <summary>Without this form, a sum of whole numbers fits the float form and the standard one equally.</summary>
    public static int Sum<B>(this IReadOnlyList<B> list, Func<B, int> f) => Enumerable.Sum(list, f);

    public static float Sum<B, Data>(this IReadOnlyList<B> list, Data data, Func<B, Data, float> f) =>
        list.Sum(0f, data, f, static (a, b) => a + b);

    /// <summary>
    /// Asks the predicate once per element and keeps the order within both new lists.
    /// </summary>
    public static (IReadOnlyList<A> trues, IReadOnlyList<A> falses) Partition<A>(
        this IReadOnlyList<A> list, Func<A, bool> predicate)
    {
        List<A> trues = [], falses = [];
        foreach (var a in list)
            (predicate(a) ? trues : falses).Add(a);
        return (trues, falses);
    }
}
