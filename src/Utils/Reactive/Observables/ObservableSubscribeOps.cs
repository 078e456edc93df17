namespace Quarn.core.reactive;

/// <summary>The ways to subscribe to an observable. The joins of several observables are generated.</summary>
public static partial class ObservableSubscribeOps
{
    public static ISubscription Subscribe<TA>(this IRxObservable2<TA> observable, ITracker tracker, Action<TA> onEvent)
    {
        observable.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out var subscription);
        return subscription;
    }

    /// <summary>Hands the handler its own handle, which keeps the subscription alive until it is ended.</summary>
    public static ISubscription Subscribe<TA>(
        this IRxObservable2<TA> observable, ITracker tracker, Action<TA, ISubscription> onChange)
    {
        ISubscription subscription = null!;
        observable.Subscribe_UseExtensionMethodInstead(tracker, a => onChange(a, subscription), out subscription);
        return subscription;
    }

    /// <summary>Hands the handler a tracker that is disposed before each next call, and with the given one.</summary>
    public static ISubscription SubscribeWithSubTracker<TA>(
        this IRxObservable2<TA> observable, ITracker tracker, Action<TA, ITracker> onChange) =>
        observable.Subscribe(tracker, WithSubTracker(tracker, onChange));

    public static ISubscription SubscribeWithSubTrackerWithoutEmit<TA>(
        this IRxVal<TA> observable, ITracker tracker, Action<TA, ITracker> onChange) =>
        observable.SubscribeWithoutEmit(tracker, WithSubTracker(tracker, onChange));

    /// <summary>Replaces the subscription in a slot, which starts as <see cref="Subscription.Empty"/>.</summary>
    public static void SubscribeLast<TA>(
        this IRxObservable2<TA> observable, ref IDisposable subscription, Action<TA> onChange)
    {
        subscription.Dispose();
        subscription = observable.SubscribeUntracked(onChange);
    }

    public static void SubscribeLast<TA>(
        this IRxObservable2<TA> observable, ref ISubscription subscription, Action<TA> onChange)
    {
        subscription.Unsubscribe();
        subscription = observable.SubscribeUntracked(onChange);
    }

    public static ISubscription subscribeForOneEvent<TA>(
        this IRxObservable2<TA> observable, ITracker tracker, Action<TA> onEvent)
    {
        var delivered = false;
        return observable.Subscribe(tracker, (a, subscription) =>
        {
            if (delivered)
                return;

            delivered = true;
            subscription.Unsubscribe();
            onEvent(a);
        });
    }

    /// <summary>How derived streams listen to their sources: the returned handle is the only owner.</summary>
    internal static ISubscription SubscribeUntracked<TA>(this IRxObservable2<TA> observable, Action<TA> onEvent) =>
        observable.Subscribe(NoOpDisposableTracker.instance, onEvent);

    static Action<TA> WithSubTracker<TA>(ITracker tracker, Action<TA, ITracker> onChange)
    {
        var subTracker = NewSubTracker(tracker);
        return a =>
        {
            subTracker.Dispose();
            onChange(a, subTracker);
        };
    }

    static DisposableTracker NewSubTracker(ITracker tracker)
    {
        var subTracker = new DisposableTracker();
        tracker.Track(subTracker);
        return subTracker;
    }
}
