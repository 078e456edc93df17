/*
 * Builds composite handles from single ones. AndThen adds a closing action, while the joins wrap
 * their handles in a JoinedSubscription that ends them in the order given.
 */
namespace Quarn.core.reactive;

/// <summary>Chains and joins subscription handles.</summary>
public static class SubscriptionExts
{
    public static ISubscription AndThen(this ISubscription sub, Action action) => new AndThenSubscription(sub, action);

    public static ISubscription Join(this ISubscription sub1, ISubscription sub2) =>
        new JoinedSubscription(sub1, sub2, null);

    public static ISubscription Join(this ISubscription sub, params ISubscription[] other) => sub.JoinEnum(other);

    /// <summary>
    /// The sequence is enumerated at once into a new array, so handles created lazily come to life
    /// here.
    /// </summary>
    public static ISubscription JoinEnum(this ISubscription sub, IEnumerable<ISubscription> others) =>
        new JoinedSubscription(sub, null, [.. others]);

    /// <summary>
    /// An empty sequence gives the shared empty handle, which is never live.
    /// </summary>
    public static ISubscription JoinSubscriptions(this IEnumerable<ISubscription> subscriptions) =>
        subscriptions.ToArray() is { Length: > 0 } all ? new JoinedSubscription(null, null, all) : Subscription.Empty;
}
