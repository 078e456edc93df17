namespace Quarn.core.reactive;

public static partial class ObservableOps
{
    public static IRxObservable2<TA> Join<TA, TB>(this IRxObservable2<TA> o, IRxObservable2<TB> other) where TB : TA =>
        new Observable<TA>(onEvent => o.SubscribeUntracked(onEvent).Join(other.SubscribeUntracked(b => onEvent(b))));

    public static IRxObservable2<TA> JoinAll<TA>(this IEnumerable<IRxObservable2<TA>> observables) =>
        new Observable<TA>(onEvent => observables.Select(o => o.SubscribeUntracked(onEvent)).JoinSubscriptions());

    public static IRxObservable2<TA> JoinAll<TA>(this IRxObservable2<TA> o, IEnumerable<IRxObservable2<TA>> others) =>
        others.Prepend(o).JoinAll();

    public static IRxObservable2<Unit> JoinDiscard<TA, TX>(this IRxObservable2<TA> o, IRxObservable2<TX> other) =>
        o.DiscardValue().Join(other.DiscardValue());

    /// <summary>Emits the events of the inner stream that was made from the latest source event.</summary>
    public static IRxObservable2<TB> FlatMap<TA, TB>(this IRxObservable2<TA> o, Func<TA, IRxObservable2<TB>> mapper) =>
        new Observable<TB>(onEvent =>
        {
            ISubscription bSub = Subscription.Empty;
            return o.SubscribeUntracked(Switch).AndThen(() => bSub.Unsubscribe());

            void Switch(TA a)
            {
                bSub.Unsubscribe();

                // The handle is in place before the inner stream can emit: a listener may leave on its first value.
                mapper(a).Subscribe_UseExtensionMethodInstead(NoOpDisposableTracker.instance, onEvent, out bSub);
            }
        });

    /// <summary>At each tick, emits the latest event that came since the tick before, if any did.</summary>
    public static IRxObservable2<TA> OncePerTick<TA, TB>(
        this IRxObservable2<TA> observable, IRxObservable2<TB> tickSource) =>
        new Observable<TA>(onEvent =>
        {
            Option<TA> maybeLastEvent = None._;
            return observable
                .SubscribeUntracked(a => maybeLastEvent = Option.Some(a))
                .Join(tickSource.SubscribeUntracked(_ =>
                {
                    var due = maybeLastEvent;
                    maybeLastEvent = None._;
                    due.IfSome(onEvent);
                }));
        });
}
