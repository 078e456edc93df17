namespace Quarn.core.reactive;

/// <summary>A handle that ends one piece of listening. Disposing it unsubscribes.</summary>
public interface ISubscription : IDisposable
{
    bool isSubscribed { get; }

    /// <returns>Whether this call ended a live subscription.</returns>
    bool Unsubscribe();
}
