/*
 * Reports where neighbouring events of a stream differ. The public operators hand ChangesBase a
 * handler that compares and emits; ChangesBase remembers the previous event and passes it to that
 * handler with each new one. This memory is made anew each time listening starts.
 */
namespace Quarn.core.reactive;

public static partial class ObservableOps
{
    /// <summary>Emits each pair of neighbouring events that differ.</summary>
    public static IRxObservable2<(TA previous, TA current)> Changes<TA>(
        this IRxObservable2<TA> o, IEqualityComparer<TA>? comparer = null) =>
        new Observable<(TA, TA)>(ChangesBase<TA, (TA, TA)>(o, (onEvent, lastValue, a) =>
        {
            // The first event has no predecessor and emits nothing: 1, 1, 2 gives only (1, 2).
            if (lastValue.ValueOut(out var previous) && !RxBase.AreEqual(comparer, previous, a))
                onEvent((previous, a));
        }));

    /// <summary>Emits the first event, and then each that differs from the one before it.</summary>
    public static IRxObservable2<TA> ChangedValues<TA>(
        this IRxObservable2<TA> o, IEqualityComparer<TA>? comparer = null) =>
        o.ChangesOpt(static (_, a) => a, comparer);

    public static IRxObservable2<(Option<TA> previous, TA current)> ChangesOpt<TA>(
        this IRxObservable2<TA> o, IEqualityComparer<TA>? comparer = null) =>
        o.ChangesOpt(static (lastValue, a) => (lastValue, a), comparer);

    public static IRxObservable2<TB> ChangesOpt<TA, TB>(
        this IRxObservable2<TA> o, Func<Option<TA>, TA, TB> zipper, IEqualityComparer<TA>? comparer = null) =>
        new Observable<TB>(ChangesBase<TA, TB>(o, (onEvent, lastValue, a) =>
        {
            // The first event also passes: 1, 1, 2 calls the zipper with (None, 1) and (Some 1,
            // 2).
            if (!lastValue.ValueOut(out var previous) || !RxBase.AreEqual(comparer, previous, a))
                onEvent(zipper(lastValue, a));
        }));

    static SubscribeToSource<TElem> ChangesBase<TA, TElem>(
        IRxObservable2<TA> o, Action<Action<TElem>, Option<TA>, TA> action) =>
        onEvent =>
        {
            Option<TA> lastValue = None._;
            return o.SubscribeUntracked(a =>
            {
                action(onEvent, lastValue, a);
                // Stored even when nothing was emitted, so the comparison is with the neighbour,
                // not with the last emitted event: under a tolerance of 1, the events 0, 0.6, 1.2
                // count as unchanged.
                lastValue = Option.Some(a);
            });
        };
}
