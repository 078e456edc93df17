namespace Quarn.core.reactive;

public static partial class RxValOps
{
    /// <summary>Computes a result from the data, the event that came (if one did) and the result before.</summary>
    public delegate TResult RxValZipperWithObservable<in TData, TEvent, TResult>(
        TData data, Option<TEvent> maybeEvent, Option<TResult> maybePreviousResult);

    /// <summary>The first subscriber receives the current value as an event; later ones only the changes.</summary>
    public static IRxObservable2<TB> ToEventSource<TA, TB>(this IRxVal<TA> rxVal, Func<TA, TB> mapper) =>
        rxVal.AsObservable().Map(mapper);

    public static IRxObservable2<Unit> ToEventSource<TA>(this IRxVal<TA> o) => o.ToEventSource(static _ => Unit._);

    public static IRxVal<TResult> ZipWithObservable<TData, TEvent, TResult>(
        this IRxVal<TData> rxVal,
        IRxObservable2<TEvent> observable,
        RxObservableToIRxValMode mode,
        RxValZipperWithObservable<TData, TEvent, TResult> zipper)
    {
        var lastSeenVersion = Ref.A(rxVal.version);
        Option<TResult> maybePreviousResult = None._;
        var result = new RxVal<TResult>(
            ComputeValueFromPull(),
            RxVal.RecomputeValue.FromCompute(Val.A(() => rxVal.version), lastSeenVersion, ComputeValueFromPull),
            SubscribeToSources);
        mode.Apply(result);
        return result;

        TResult ComputeValueFromPull() => Zip(rxVal.value, None._);

        ISubscription SubscribeToSources(Action<TResult> push)
        {
            var changes = rxVal.Follow(data => RecomputeOnChange(data, None._));
            var events = observable.SubscribeUntracked(e => RecomputeOnChange(rxVal.value, Option.Some(e)));
            return changes.Join(events);

            void RecomputeOnChange(TData data, Option<TEvent> maybeEvent) => push(Zip(data, maybeEvent));
        }

        TResult Zip(TData data, Option<TEvent> maybeEvent)
        {
            var zipped = zipper(data, maybeEvent, maybePreviousResult);
            maybePreviousResult = Option.Some(zipped);
            return zipped;
        }
    }

    /// <summary>The example is never read: it lets the compiler infer the result type.</summary>
    public static IRxVal<TResult> ZipWithObservable<TData, TEvent, TResult>(
        this IRxVal<TData> rxVal,
        IRxObservable2<TEvent> observable,
        RxObservableToIRxValMode mode,
        in TResult resultExample,
        RxValZipperWithObservable<TData, TEvent, TResult> zipper) => rxVal.ZipWithObservable(observable, mode, zipper);

    /// <summary>Takes on the source's value only when an event arrives.</summary>
    public static IRxVal<TA> sampleOnEvent<TA>(this IRxVal<TA> src, ITracker tracker, IRxObservable2<Unit> eventSource)
    {
        var rxRef = RxRef.A(src.value);
        eventSource.Subscribe(tracker, _ => rxRef.value = src.value);
        return rxRef;
    }

    /// <summary>
    /// Makes a reference that follows the source, and reports its first value and every change that others make to it.
    /// </summary>
    public static IRxRef<TA> AsRxRef<TA>(this IRxVal<TA> src, ITracker tracker, Action<TA> onRxRefChange)
    {
        var rxRef = RxRef.A(src.value);
        var processingSrcChange = false;
        src.SubscribeWithoutEmit(tracker, a =>
        {
            processingSrcChange = true;
            try
            {
                rxRef.value = a;
            }
            finally
            {
                processingSrcChange = false;
            }
        });
        rxRef.Subscribe(tracker, a =>
        {
            if (!processingSrcChange)
                onRxRefChange(a);
        });
        return rxRef;
    }
}
