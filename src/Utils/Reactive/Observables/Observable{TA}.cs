using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quarn.core.reactive;

/// <summary>
/// Delivers values to its subscribers in the order they subscribed, and stays consistent when they submit, subscribe
/// or unsubscribe meanwhile. Its source, if it has one, is subscribed only while somebody listens.
/// </summary>
public class Observable<TA> : IRxObservable2<TA>
{
    SubscriptionList _subscriptions = new();
    readonly Action<ObservableSubscription> _unsubscribeAction;
    readonly Action<TA>? _sourcePropsOnEvent;
    readonly SubscribeToSource<TA>? _sourcePropsSubscribeFn;

    bool _iterating;
    PendingWork<TA> _pending;
    bool _subscribingToSource;
    ISubscription? _sourcePropsSubscription;

    protected Observable() => _unsubscribeAction = Unsubscribe;

    public Observable(SubscribeToSource<TA> subscribeFn) : this()
    {
        _sourcePropsSubscribeFn = subscribeFn;
        _sourcePropsOnEvent = Submit;
    }

    public static IRxObservable2<TA> empty => EmptyObservable<TA>.Instance;

    public int subscriberCount =>
        _subscriptions.Count - _pending._pendingSubscriptionActivations - _pending._pendingRemovals;

    public Option<Delegate> maybeSubscribeToSource =>
        _hasSourceProps ? Option.Some<Delegate>(_sourcePropsSubscribeFn) : None._;

    /// <summary>Unlike <see cref="subscriberCount"/>, this is exact in the middle of a delivery too.</summary>
    protected bool hasSubscribers => _subscriptions.Count > _pending._pendingRemovals;

    [MemberNotNullWhen(true, nameof(_sourcePropsSubscribeFn), nameof(_sourcePropsOnEvent))]
    bool _hasSourceProps => _sourcePropsSubscribeFn is not null;

    public virtual void Subscribe_UseExtensionMethodInstead(
        ITracker tracker, Action<TA> onEvent, out ISubscription subscription)
    {
        var delivering = _iterating;
        _subscriptions.Add(ObservableSubscription.Create(onEvent, !delivering, _unsubscribeAction, out var handle));

        ISubscription wrapper = null!;
        subscription = wrapper = handle.AndThen(() => tracker.Untrack(wrapper));
        tracker.Track(wrapper);

        if (delivering)
            _pending.AddActivation();
        sourceProps_trySubscribe();
    }

    public bool sourceProps_trySubscribe()
    {
        if (!_hasSourceProps || _subscribingToSource || _sourcePropsSubscription is not null)
            return false;

        _subscribingToSource = true;
        try
        {
            _sourcePropsSubscription = _sourcePropsSubscribeFn(_sourcePropsOnEvent);
        }
        finally
        {
            _subscribingToSource = false;
        }

        // A source may emit while it is being subscribed, and the only listener may have left on that value.
        if (_subscriptions.Count == 0)
            sourceProps_tryUnsubscribe();
        return true;
    }

    public bool sourceProps_tryUnsubscribe()
    {
        if (_sourcePropsSubscription is not { } subscription)
            return false;

        _sourcePropsSubscription = null;
        return subscription.Unsubscribe();
    }

    /// <summary>Emits the value now or, from inside a delivery, after the values submitted before it.</summary>
    protected void Submit(TA a) => Submit<StageKind.Any>(a);

    /// <summary>
    /// <see cref="Submit(TA)"/> for the stages of a chain. Their values go straight to the subscribers, past
    /// <see cref="SubmitWhenNotIterating"/>: only a class that keeps the base's delivery may call it so.
    /// </summary>
    private protected void Submit<TKind>(TA a) where TKind : struct, IStageKind
    {
        if (_iterating)
        {
            _pending.Enqueue(a);
            return;
        }

        DeliverNow<TKind>(a);
    }

    /// <summary>Delivers a value while no delivery runs, then the values submitted meanwhile.</summary>
    private protected void DeliverNow<TKind>(TA a) where TKind : struct, IStageKind
    {
        // The runtime settles this test as it compiles each copy.
        if (typeof(TKind) == typeof(StageKind.Any))
        {
            try
            {
                Deliver(a);
            }
            finally
            {
                if (_pending.hasSubmits)
                    DeliverPending();
            }

            return;
        }

        // A stage's copy has no guard of its own. Past its handlers' guards only a report or a log can throw, and
        // each of them ends the delivery as its error passes.
        _iterating = true;
        var broken = DeliverToSubscribers<TKind>(a);
        _iterating = false;
        if (broken || _pending._workAfterDelivery)
            EndDelivery(broken);
    }

    /// <summary>
    /// The end of a stage's delivery: the activation and removal pass, then the values submitted meanwhile.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void EndDelivery(bool brokenSubsDetected)
    {
        _iterating = false;
        try
        {
            try
            {
                if (brokenSubsDetected || _pending.passWaits)
                    AfterIteration(brokenSubsDetected);
            }
            finally
            {
                if (_pending.hasSubmits)
                    DeliverPending();
            }
        }
        finally
        {
            _pending.Settle();
        }
    }

    /// <summary>
    /// Reports a record whose handle is gone. In a stage's delivery, a report that throws ends the delivery as the
    /// error passes, as the guards of any other delivery do.
    /// </summary>
    bool ReportCollected<TKind>() where TKind : struct, IStageKind
    {
        if (typeof(TKind) == typeof(StageKind.Any))
            ObservableSubscription.ReportCollected();
        else
            ReportCollectedInStage();
        return true;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void ReportCollectedInStage()
    {
        var reported = false;
        try
        {
            ObservableSubscription.ReportCollected();
            reported = true;
        }
        finally
        {
            if (!reported)
                EndDelivery(brokenSubsDetected: false);
        }
    }

    /// <summary>Drops a record whose handler threw; in a stage's delivery, a throwing log ends the delivery.</summary>
    void Drop<TKind>(ObservableSubscription record, Exception e) where TKind : struct, IStageKind
    {
        if (typeof(TKind) == typeof(StageKind.Any))
            Drop(record, e);
        else
            DropInStage(record, e);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void DropInStage(ObservableSubscription record, Exception e)
    {
        var dropped = false;
        try
        {
            Drop(record, e);
            dropped = true;
        }
        finally
        {
            if (!dropped)
                EndDelivery(brokenSubsDetected: false);
        }
    }

    /// <summary>Whether the handler is the one that this observable hands its source function.</summary>
    private protected bool IsOwnSubmit(Action<TA> handler) => ReferenceEquals(handler, _sourcePropsOnEvent);

    /// <summary>Whether a delivery runs, in which a value submitted waits for the ones before it.</summary>
    private protected bool delivering => _iterating;

    /// <returns>Whether a subscriber was met whose handle has been collected.</returns>
    protected virtual bool SubmitWhenNotIterating(TA a) => DeliverToSubscribers<StageKind.Any>(a);

    void Deliver(TA a)
    {
        var broken = false;
        _iterating = true;
        try
        {
            broken = SubmitWhenNotIterating(a);
        }
        finally
        {
            _iterating = false;
            if (broken || _pending.passWaits)
                AfterIteration(broken);
        }
    }

    /// <summary>
    /// The delivery loop. Records appended meanwhile are not active until it ends, so the records there now are all it
    /// reaches. The first one and its handler are read from the observable itself: most observables have one
    /// subscriber, and the step from one stage of a chain to the next is then short.
    /// </summary>
    bool DeliverToSubscribers<TKind>(TA a) where TKind : struct, IStageKind
    {
        var count = _subscriptions.Count;
        if (count == 0)
            return false;

        var broken = false;
        var first = _subscriptions.first!;
        if (first.active && !first.haveUnsubscribed)
        {
            if (first.handleExists)
            {
                // Guarded here, and the others in Notify: a guard inside the loop would make the runtime compile the
                // whole delivery far slower.
                try
                {
                    // Only this observable makes its records, always from a handler of its own element type.
                    Unsafe.As<Action<TA>>(_subscriptions.firstHandler!)(a);
                }
                catch (Exception e)
                {
                    Drop<TKind>(first, e);
                }
            }
            else
                broken = ReportCollected<TKind>();
        }

        if (count == 1)
            return broken;

        var records = _subscriptions.records[..count];
        for (var i = 1; i < records.Length; i++)
        {
            var record = records[i];
            if (!record.active || record.haveUnsubscribed)
                continue;

            if (record.handleExists)
                Notify<TKind>(record, a);
            else
                broken |= ReportCollected<TKind>();
        }

        return broken;
    }

    // Kept out of line, like AfterIteration: a finally block that stays small costs nothing when nothing throws.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void DeliverPending()
    {
        try
        {
            while (_pending.TryDequeue(out var next))
                Deliver(next);
        }
        finally
        {
            // Values are left over only when a delivery has thrown.
            if (_pending.hasSubmits)
                DeliverPending();
        }
    }

    /// <summary>One copy for each kind of stage, so that the runtime profiles each kind's handlers apart.</summary>
    void Notify<TKind>(ObservableSubscription record, TA a) where TKind : struct, IStageKind
    {
        try
        {
            Unsafe.As<Action<TA>>(record.onEvent)(a);
        }
        catch (Exception e)
        {
            Drop<TKind>(record, e);
        }
    }

    void Drop(ObservableSubscription record, Exception e)
    {
        Log.Exception(e, "message", $"Exception on event, unsubscribing! {e}\n\n");
        Unsubscribe(record);
    }

    void Unsubscribe(ObservableSubscription record)
    {
        if (record.haveUnsubscribed)
            return;

        record.Unsubscribe();
        _pending.AddRemoval();
        if (!_iterating)
            AfterIteration(brokenSubsDetected: false);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void AfterIteration(bool brokenSubsDetected)
    {
        if (_pending._pendingSubscriptionActivations != 0)
        {
            foreach (var record in _subscriptions.records)
                record.active = true;
            _pending.ClearActivations();
        }

        if (!brokenSubsDetected && _pending._pendingRemovals == 0)
            return;

        _subscriptions.RemoveAll(static record => !record.IsSubscribed(out _));
        _pending.ClearRemovals();
        if (subscriberCount == 0)
            sourceProps_tryUnsubscribe();
    }
}
