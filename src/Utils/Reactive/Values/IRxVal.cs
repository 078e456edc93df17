namespace Quarn.core.reactive;

/// <summary>An observable with a current value, which an ordinary subscriber receives at once.</summary>
public interface IRxVal<TA> : IRxObservable2<TA>, IRxVersioned, IVal<TA>
{
    /// <summary>Listens for changes only.</summary>
    ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent);
}
