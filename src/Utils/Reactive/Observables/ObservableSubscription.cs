using System.Runtime.InteropServices;

namespace Quarn.core.reactive;

/// <summary>
/// An observable's record of one subscriber. It holds the handle weakly, so that a subscription nobody owns is noticed
/// and dropped.
/// </summary>
sealed class ObservableSubscription(Delegate onEvent, bool active, bool haveUnsubscribed)
{
    const string CollectedMessage =
        "Active subscription was garbage collected! You should always properly track your subscriptions. ";

    public readonly Delegate onEvent = onEvent;
    public bool active = active;

    bool _haveUnsubscribed = haveUnsubscribed;
    // Read in place by every delivery; the owner, which the record alone holds, frees it.
    WeakGCHandle<Subscription> _subscription;
    WeakHandleOwner _subscriptionOwner = null!;

    public bool haveUnsubscribed => _haveUnsubscribed;

    public static ObservableSubscription Create(
        Delegate onEvent, bool active, Action<ObservableSubscription> unsubscribe, out ISubscription subscription)
    {
        var record = new ObservableSubscription(onEvent, active, haveUnsubscribed: false);
        var handle = new Subscription(() => unsubscribe(record));
        record._subscription = new(handle);
        record._subscriptionOwner = new(record._subscription);
        subscription = handle;
        return record;
    }

    /// <summary>Whether the handle still exists; it is asked only of a record that has not been ended.</summary>
    public bool handleExists => _subscription.TryGetTarget(out _);

    public bool IsSubscribed(out bool isBroken)
    {
        isBroken = false;
        if (_haveUnsubscribed)
            return false;
        if (_subscription.TryGetTarget(out _))
            return true;

        ReportCollected();
        isBroken = true;
        return false;
    }

    public void Unsubscribe()
    {
        active = false;
        _haveUnsubscribed = true;
    }

    public override string ToString() => $"{nameof(ObservableSubscription)}({active}, {_haveUnsubscribed})";

    public static void ReportCollected()
    {
        Log.Error(CollectedMessage);
        Observable.onError?.Invoke(CollectedMessage);
    }
}
