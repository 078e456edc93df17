namespace Quarn.core.reactive;

/// <summary>A reactive value that never changes, and so keeps no subscribers.</summary>
public sealed class RxValStatic<TA>(TA value) : IRxVal<TA>
{
    public TA value { get; } = value;
    public RxVersion version => default;
    public int subscriberCount => 0;
    public Option<Delegate> maybeSubscribeToSource => None._;

    public void Subscribe_UseExtensionMethodInstead(
        ITracker tracker, Action<TA> onEvent, out ISubscription subscription)
    {
        subscription = Subscription.Empty;
        onEvent(value);
    }

    public ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent) => Subscription.Empty;

    public override string ToString() => Invariant($"{nameof(RxValStatic)}({value})");
}

/// <summary>Makes an <see cref="RxValStatic{TA}"/> without naming its type.</summary>
public static class RxValStatic
{
    public static RxValStatic<TA> A<TA>(TA value) => new(value);
}
