namespace Quarn.core.reactive;

/// <summary>Has a version that changes whenever its value does, and at no other time.</summary>
public interface IRxVersioned
{
    RxVersion version { get; }
}

/// <summary>An observable with a current value, which an ordinary subscriber receives at once.</summary>
public interface IRxVal<TA> : IRxObservable2<TA>, IRxVersioned, IVal<TA>
{
    /// <summary>Listens for changes only.</summary>
    ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent);
}
