namespace Quarn.core.reactive;

/// <summary>
/// A derived reactive value. While it has subscribers its sources push into it; without any it holds no subscription
/// and brings itself up to date when it is read.
/// </summary>
public sealed class RxVal<TA>(
    TA initialValue,
    RxVal.RecomputeValue<TA> recomputeValue,
    SubscribeToSource<TA> subscribeToSource,
    IEqualityComparer<TA>? comparer = null)
    : Observable<TA>(subscribeToSource), IRxVal<TA>
{
    readonly IEqualityComparer<TA>? _comparer = comparer;
    readonly RxVal.RecomputeValue<TA> _recomputeValue = recomputeValue;
    RxVersion _version;
    TA _lastKnownValue = initialValue;

    public TA value => OnValuePull();

    public RxVersion version
    {
        get
        {
            OnValuePull();
            return _version;
        }
    }

    public override void Subscribe_UseExtensionMethodInstead(
        ITracker tracker, Action<TA> onEvent, out ISubscription subscription)
    {
        OnValuePull();
        base.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out subscription);
        onEvent(value);
    }

    /// <summary>Does not pull: a value that is out of date stays so until a source changes again.</summary>
    public ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent)
    {
        base.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out var subscription);
        return subscription;
    }

    public override string ToString() =>
        Invariant($"RxVal({subscriberCount} subs, version={_version}, last known value={_lastKnownValue})");

    /// <summary>Whether a push handed to the source function is this value's own, which a stage calls itself.</summary>
    internal bool IsOwnPush(Action<TA> push) => IsOwnSubmit(push);

    /// <summary>
    /// What this value's own push does, for the stages of a chain, which call it directly: a value submitted while no
    /// delivery runs is taken in and delivered, or declined, at once.
    /// </summary>
    internal void Push<TKind>(TA a) where TKind : struct, IStageKind
    {
        if (delivering)
            Submit(a);
        else if (OnValuePush(a))
            DeliverNow<TKind>(a);
    }

    protected override bool SubmitWhenNotIterating(TA a) => OnValuePush(a) && base.SubmitWhenNotIterating(a);

    TA OnValuePull()
    {
        // A pull emits nothing, and the push after it would find no change: a subscriber would miss the value.
        if (!hasSubscribers)
            Recompute();
        return _lastKnownValue;
    }

    void Recompute()
    {
        if (_recomputeValue.recompute().ValueOut(out var recomputed))
            UpdateLastKnownValueAndRxVersion(recomputed);
    }

    bool OnValuePush(TA a) => UpdateLastKnownValueAndRxVersion(a);

    bool UpdateLastKnownValueAndRxVersion(TA a)
    {
        if (!RxBase.CompareAndSet(_comparer, ref _lastKnownValue, a))
            return false;

        _version++;
        return true;
    }
}
