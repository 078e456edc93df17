namespace Quarn.core.reactive;

/// <summary>What every event stream can tell about itself, whatever it carries.</summary>
public interface IRxObservable2
{
    int subscriberCount { get; }
    Option<Delegate> maybeSubscribeToSource { get; }
}

/// <summary>An event stream. Subscribe to it through <see cref="ObservableSubscribeOps"/>.</summary>
public interface IRxObservable2<TA> : IRxObservable2
{
    /// <summary>The handle is written before the first value is delivered, so the handler can already end it.</summary>
    void Subscribe_UseExtensionMethodInstead(ITracker tracker, Action<TA> onEvent, out ISubscription subscription);
}
