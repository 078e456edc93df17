/*
 * Each operator wraps its source in a new Observable, whose delegate subscribes to the source and
 * passes on what the operator lets through. Collect carries the filters: Some is emitted and None
 * is dropped. Operators that count keep the counter inside that delegate, so it belongs to one run
 * of listening and not to the operator's result.
 */
namespace Quarn.core.reactive;

/// <summary>
/// Derives event streams from others. A derived stream listens to its sources only while it has subscribers, and
/// starts afresh each time it begins to.
/// </summary>
public static partial class ObservableOps
{
    /// <summary>
    /// Returns the same object; only the static type changes, which steers a following call such as
    /// Map to the overload for events.
    /// </summary>
    public static IRxObservable2<TA> AsObservable<TA>(this IRxObservable2<TA> observable) => observable;

    public static IRxObservable2<TB> Map<TA, TB>(this IRxObservable2<TA> o, Func<TA, TB> mapper) =>
        new Observable<TB>(onEvent => o.SubscribeUntracked(a => onEvent(mapper(a))));

    public static IRxObservable2<TB> FlatMap<TA, TB>(this IRxObservable2<TA> o, Func<TA, IEnumerable<TB>> mapper) =>
        new Observable<TB>(onEvent => o.SubscribeUntracked(a =>
        {
            // Items are emitted while the sequence is being enumerated, so a lazy sequence does
            // its work between emissions.
            foreach (var b in mapper(a))
                onEvent(b);
        }));

    public static IRxObservable2<TB> Collect<TA, TB>(this IRxObservable2<TA> o, Func<TA, Option<TB>> collector) =>
        new Observable<TB>(onEvent => o.SubscribeUntracked(a => collector(a).IfSome(onEvent)));

    public static IRxObservable2<TA> Filter<TA>(this IRxObservable2<TA> o, Func<TA, bool> predicate) =>
        o.Collect<TA, TA>(a => predicate(a) ? Option.Some(a) : None._);

    public static IRxObservable2<Unit> FilterBool(this IRxObservable2<bool> o, bool emitWhenTrue) =>
        o.Collect<bool, Unit>(flag => flag == emitWhenTrue ? Option.Some(Unit._) : None._);

    public static IRxObservable2<Unit> FilterTrue(this IRxObservable2<bool> o) => o.FilterBool(true);

    public static IRxObservable2<Unit> FilterFalse(this IRxObservable2<bool> o) => o.FilterBool(false);

    public static IRxObservable2<Unit> DiscardValue<TA>(this IRxObservable2<TA> o) => o.Map(static _ => Unit._);

    public static IRxObservable2<TA> Skip<TA>(this IRxObservable2<TA> o, uint count) =>
        new Observable<TA>(onEvent =>
        {
            var skipped = 0u;
            return o.SubscribeUntracked(a =>
            {
                // The counter stops at count, so it cannot overflow on a long stream. With count
                // 2, the events a, b, c, d give c, d.
                if (skipped < count)
                    skipped++;
                else
                    onEvent(a);
            });
        });

    public static IRxObservable2<(TA value, ulong index)> ZipWithIndex<TA>(this IRxObservable2<TA> o) =>
        new Observable<(TA, ulong)>(onEvent =>
        {
            var index = 0ul;
            // The index goes up before the handler is entered, so an event that arrives from
            // within the handler already gets the next number. The first event gets 0.
            return o.SubscribeUntracked(a => onEvent((a, index++)));
        });
}
