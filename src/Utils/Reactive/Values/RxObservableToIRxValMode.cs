namespace Quarn.core.reactive;

/// <summary>Whether a reactive value made from an event stream keeps listening while it has no subscribers.</summary>
public readonly record struct RxObservableToIRxValMode(Option<ITracker> maybeUpdatedWithoutSubscribers)
{
    public static RxObservableToIRxValMode notUpdatedWithoutSubscribers => default;

    /// <summary>Keeps listening for the lifetime of the tracker.</summary>
    public static RxObservableToIRxValMode UpdatedWithoutSubscribers(ITracker tracker) => new(Option.Some(tracker));

    public void Apply<TA>(IRxVal<TA> rxVal)
    {
        if (maybeUpdatedWithoutSubscribers.ValueOut(out var tracker))
            rxVal.Subscribe(tracker, static _ => { });
    }
}
