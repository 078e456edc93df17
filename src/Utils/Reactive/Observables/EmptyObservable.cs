/*
 * Ignores the tracker and the handler and hands back the shared empty subscription, so one
 * instance for each element type can serve every caller.
 */
namespace Quarn.core.reactive;

/// <summary>The observable that never emits.</summary>
public sealed class EmptyObservable<TA> : IRxObservable2<TA>
{
    public static readonly IRxObservable2<TA> Instance = new EmptyObservable<TA>();

    EmptyObservable() { }

    public int subscriberCount => 0;
    public Option<Delegate> maybeSubscribeToSource => None._;

    public void Subscribe_UseExtensionMethodInstead(
        ITracker tracker, Action<TA> onEvent, out ISubscription subscription) => subscription = Subscription.Empty;
}
