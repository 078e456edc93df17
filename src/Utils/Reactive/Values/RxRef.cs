/*
 * Holds one value with a version and pushes each real change to subscribers. The setter compares,
 * stores, raises the version and only then submits, so a handler that reads back sees the new
 * value and version. An ordinary subscription also replays the current value to the new handler.
 */
namespace Quarn.core.reactive;

/// <summary>Holds a piece of state and tells its subscribers when it changes.</summary>
public sealed class RxRef<TA>(TA initial, IEqualityComparer<TA>? comparer = null) : Observable<TA>, IRxRef<TA>
{
    readonly IEqualityComparer<TA>? _comparer = comparer;
    TA _value = initial;

    public RxVersion version { get; private set; }

    public TA value
    {
        get => _value;
        set
        {
            // With the default comparer, setting 5 over 5 ends here: the version stays and nobody
            // is told.
            if (!RxBase.CompareAndSet(_comparer, ref _value, value))
                return;

            version++;
            Submit<StageKind.Ref>(value);
        }
    }

    public override void Subscribe_UseExtensionMethodInstead(
        ITracker tracker, Action<TA> onEvent, out ISubscription subscription)
    {
        base.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out subscription);
        onEvent(_value);
    }

    public ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent)
    {
        // Calls the base directly, because this class's own override would emit the current value.
        base.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out var subscription);
        return subscription;
    }

    public override string ToString() =>
        Invariant($"{nameof(RxRef)}({subscriberCount} subs, version={version}, value={_value})");
}

/// <summary>Makes an <see cref="RxRef{TA}"/> without naming its type.</summary>
public static class RxRef
{
    public static IRxRef<TA> A<TA>(TA value, IEqualityComparer<TA>? comparer = null) => new RxRef<TA>(value, comparer);
}
