/*
 * Turns event streams into reactive values, which hold a value between events. The overloads that
 * take a mode end in the folding one, whose mapper makes the next value from the event and the
 * value held so far; the shorter forms ignore one or both of these.
 */
namespace Quarn.core.reactive;

public static partial class ObservableOps
{
    /// <summary>Computes the value at each event while subscribed, and at each read otherwise.</summary>
    public static IRxVal<TA> ToRxVal<TA>(this IRxObservable2<Unit> o, Func<TA> computeValue) =>
        new RxVal<TA>(
            computeValue(),
            RxVal.RecomputeValue.Always(computeValue),
            push => o.SubscribeUntracked(_ => push(computeValue())));

    public static IRxVal<TA> ToRxVal<TA>(this IRxObservable2<TA> o, RxObservableToIRxValMode mode, TA initial) =>
        o.ToRxVal(mode, initial, static (a, _) => a);

    public static IRxVal<TB> ToRxVal<TA, TB>(
        this IRxObservable2<TA> o, RxObservableToIRxValMode mode, TB initial, Func<TA, TB> mapper) =>
        o.ToRxVal(mode, initial, (a, _) => mapper(a));

    /// <summary>
    /// The mapper runs once right here for the initial value, and again at each event received.
    /// </summary>
    public static IRxVal<TB> ToRxVal<TB>(this IRxObservable2<Unit> o, RxObservableToIRxValMode mode, Func<TB> mapper) =>
        o.ToRxVal(mode, mapper(), (_, _) => mapper());

    /// <summary>Folds the events into a value: the mapper is given each event and the current value.</summary>
    public static IRxVal<TB> ToRxVal<TA, TB>(
        this IRxObservable2<TA> o, RxObservableToIRxValMode mode, TB initial, Func<TA, TB, TB> mapper)
    {
        // The push handler captures this variable and reads it at each event, so it is assigned
        // before the mode is applied. From 10, with a mapper that adds, events 1 and 2 give 11 and
        // 13.
        RxVal<TB> bRx = null!;
        bRx = new(
            initial,
            RxVal.RecomputeValue.Never<TB>(),
            push => o.SubscribeUntracked(a => push(mapper(a, bRx.value))));
        mode.Apply(bRx);
        return bRx;
    }

    /// <summary>
    /// A None is dropped and leaves the value alone: Some 3, then None, still reads 3.
    /// </summary>
    public static IRxVal<TA> CollectLastValue<TA>(
        this IRxObservable2<Option<TA>> rx, RxObservableToIRxValMode mode, TA initialValue) =>
        rx.Collect(static a => a).ToRxVal(mode, initialValue);
}
