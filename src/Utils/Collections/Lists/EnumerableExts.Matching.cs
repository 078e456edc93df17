using Tovoland.Services.Collections;

namespace Exts;

public static partial class EnumerableExts
{
    /// <summary>
    /// Pairs two sequences by key; each key matches once, by its earliest elements. Repeats in the first sequence are
    /// reported first, then the whole second sequence in order, then what is left of the first.
    /// </summary>
    public static void MatchWithIndex<A, B, Key, Data>(
        this IEnumerable<A> firstList, IEnumerable<B> secondList, Data data,
        Func<A, Key> extractKeyA, Func<B, Key> extractKeyB,
        Action<Data, int, A, int, B>? onMatched = null,
        Action<Data, int, A>? onANotMatched = null,
        Action<Data, int, B>? onBNotMatched = null) where Key : notnull
    {
        using var _ = DictionaryPool<Key, (A a, int index)>.Get(out var unmatched);

        var indexA = 0;
        foreach (var a in firstList)
        {
            if (!unmatched.TryAdd(extractKeyA(a), (a, indexA)))
                onANotMatched?.Invoke(data, indexA, a);
            indexA++;
        }

        var indexB = 0;
        foreach (var b in secondList)
        {
            if (unmatched.Remove(extractKeyB(b), out var match))
                onMatched?.Invoke(data, match.index, match.a, indexB, b);
            else
                onBNotMatched?.Invoke(data, indexB, b);
            indexB++;
        }

        // Nothing was added after a removal, so the dictionary still lists its entries in the order they came.
        foreach (var (_, left) in unmatched)
            onANotMatched?.Invoke(data, left.index, left.a);
    }

    public static void MatchWith<A, B, Key, Data>(
        this IEnumerable<A> firstList, IEnumerable<B> secondList, Data data,
        Func<A, Key> extractKeyA, Func<B, Key> extractKeyB,
        Action<Data, A, B>? onMatched = null,
        Action<Data, A>? onANotMatched = null,
        Action<Data, B>? onBNotMatched = null) where Key : notnull =>
        firstList.MatchWithIndex(
            secondList, (data, onMatched, onANotMatched, onBNotMatched), extractKeyA, extractKeyB,
            static (call, _, a, _, b) => call.onMatched?.Invoke(call.data, a, b),
            static (call, _, a) => call.onANotMatched?.Invoke(call.data, a),
            static (call, _, b) => call.onBNotMatched?.Invoke(call.data, b));

    /// <summary>Lists what the callbacks give, in the order in which they are called.</summary>
    public static List<C> MatchWithAndCollect<A, B, C, Key, Data>(
        this IEnumerable<A> firstList, IEnumerable<B> secondList, Data data,
        Func<A, Key> extractKeyA, Func<B, Key> extractKeyB,
        Func<Data, A, B, Option<C>>? onMatched = null,
        Func<Data, A, Option<C>>? onANotMatched = null,
        Func<Data, B, Option<C>>? onBNotMatched = null) where Key : notnull
    {
        var results = new List<C>();
        Action<C> keep = results.Add;
        firstList.MatchWith(
            secondList, data, extractKeyA, extractKeyB,
            (context, a, b) => onMatched?.Invoke(context, a, b).IfSome(keep),
            (context, a) => onANotMatched?.Invoke(context, a).IfSome(keep),
            (context, b) => onBNotMatched?.Invoke(context, b).IfSome(keep));
        return results;
    }
}
