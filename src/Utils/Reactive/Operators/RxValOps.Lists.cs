/*
 * Combines a list of reactive values into one. Traverse recomputes from the whole list at each
 * change, and the JoinAll family builds on it; AnyThat instead tracks which sources match, and the
 * AnyOf family reduces its result to a bool. Both use FollowAll, which tells the handler the index
 * of the changed source, so that the matching entry in the list of last seen versions can be
 * updated. This is why positions in the source list must stay fixed.
 */
namespace Quarn.core.reactive;

public static partial class RxValOps
{
    /// <summary>Computes one value from a list of them, which must keep its length.</summary>
    public static IRxVal<TB> Traverse<TA, TB>(
        this IReadOnlyList<IRxVal<TA>> values, Func<IReadOnlyList<IRxVal<TA>>, TB> traverseFn)
    {
        var lastSeenVersions = RxVal.RecomputeValue.GetLastSeenVersions(values);
        return new RxVal<TB>(
            Compute(),
            RxVal.RecomputeValue.FromCompute(values, lastSeenVersions, Compute),
            push => FollowAll(values, (idx, _) =>
            {
                // Only the source that pushed is noted, though Compute may read them all.
                lastSeenVersions[idx] = values[idx].version;
                push(Compute());
            }));

        TB Compute() => traverseFn(values);
    }

    /// <summary>Makes a new list at every change of a source, so each such change is emitted.</summary>
    public static IRxVal<IReadOnlyList<TA>> JoinAll<TA>(this IReadOnlyList<IRxVal<TA>> rxValues) =>
        rxValues.Traverse<TA, IReadOnlyList<TA>>(static all => all.Select(rx => rx.value).ToList());

    /// <summary>
    /// Folds in list order and starts over at each change, so join needs no inverse. With zero 0
    /// and addition, 2, 3, 4 gives 9; an empty list gives zero.
    /// </summary>
    public static IRxVal<TA> JoinAll<TA>(this IReadOnlyList<IRxVal<TA>> rxValues, TA zero, Func<TA, TA, TA> join) =>
        rxValues.Traverse(all => all.Aggregate(zero, (sum, rx) => join(sum, rx.value)));

    /// <summary>
    /// Empty options are left out, so positions shift: Some 1, None, Some 3 gives a list of 1 and
    /// 3.
    /// </summary>
    public static IRxVal<IReadOnlyList<TA>> JoinAllOptions<TA>(this IReadOnlyList<IRxVal<Option<TA>>> rxValues) =>
        rxValues.Traverse<Option<TA>, IReadOnlyList<TA>>(
            static all => all.SelectMany(rx => rx.value.AsEnumerable()).ToList());

    /// <summary>
    /// Holds a matching value while any source has one. With subscribers it keeps the match it has until some source
    /// fails the predicate, so the value may be one that a source held earlier.
    /// </summary>
    public static IRxVal<Option<TA>> AnyThat<TA>(
        this IReadOnlyList<IRxVal<TA>> vals, Func<TA, bool> predicate, Action? onComputeInvoke = null)
    {
        // Keyed by reference, so a source listed twice has one entry.
        var predicateMatchingValuesFromEvents = new Dictionary<IRxVal<TA>, TA>(ReferenceEqualityComparer.Instance);
        var lastSeenVersions = RxVal.RecomputeValue.GetLastSeenVersions(vals);
        Option<TA> lastKnownValue;
        // Compute runs as the first argument and thereby sets lastKnownValue before the push
        // handler, which reads it, is created.
        return new RxVal<Option<TA>>(
            Compute(),
            RxVal.RecomputeValue.FromCompute(vals, lastSeenVersions, Compute),
            push => FollowAll(vals, (idx, a) =>
            {
                var matches = Note(vals[idx], a);
                lastSeenVersions[idx] = vals[idx].version;
                // With a predicate of over 10 and sources 5 and 20, the value is Some 20. The
                // first going to 15 pushes nothing, as a match is already held. The second going
                // to 3 pushes Some 15, and the first going to 2 then pushes None. A failing source
                // leads to a push while a match is held, even if that match came from another
                // source.
                if (matches != lastKnownValue.isSome)
                    push(lastKnownValue = FirstMatch());
            }));

        Option<TA> Compute()
        {
            onComputeInvoke?.Invoke();
            // Events do not update the entries while nobody listens, so they are rebuilt from the
            // current values.
            predicateMatchingValuesFromEvents.Clear();
            foreach (var source in vals)
                Note(source, source.value);
            return lastKnownValue = FirstMatch();
        }

        bool Note(IRxVal<TA> source, TA a)
        {
            var matches = predicate(a);
            if (matches)
                predicateMatchingValuesFromEvents[source] = a;
            else
                predicateMatchingValuesFromEvents.Remove(source);
            return matches;
        }

        Option<TA> FirstMatch()
        {
            // Takes whichever entry the dictionary yields first; its order is not guaranteed to be
            // that of the sources.
            foreach (var (_, a) in predicateMatchingValuesFromEvents)
                return Option.Some(a);
            return None._;
        }
    }

    public static IRxVal<bool> AnyOf(this IReadOnlyList<IRxVal<bool>> vals, bool searchFor = true) =>
        vals.AnyOf(static flag => flag, searchFor);

    /// <summary>
    /// With searchFor false, this is true while some source maps to false. An empty list gives
    /// false either way.
    /// </summary>
    public static IRxVal<bool> AnyOf<TA>(
        this IReadOnlyList<IRxVal<TA>> vals, Func<TA, bool> toBool, bool searchFor = true) =>
        vals.AnyThat(a => toBool(a) == searchFor).Map(static match => match.isSome);

    public static IRxVal<bool> AnyOf<TA>(
        this IReadOnlyList<IRxVal<TA>> vals, TA searchFor, IEqualityComparer<TA>? eq = null) =>
        vals.AnyOf(toBool: a => RxBase.AreEqual(eq, a, searchFor));

    /// <summary>
    /// Select is lazy: the sources are followed when JoinSubscriptions copies the sequence into an
    /// array, which it does once.
    /// </summary>
    static ISubscription FollowAll<TA>(IReadOnlyList<IRxVal<TA>> sources, Action<int, TA> onChange) =>
        sources.Select((source, idx) => source.Follow(a => onChange(idx, a))).JoinSubscriptions();
}
