namespace Quarn.core.reactive;

/// <summary>Runs a clean-up action once. It stays live until that action has returned normally.</summary>
public sealed class Subscription(Action? onUnsubscribe) : ISubscription
{
    public static readonly Subscription Empty = new(null);

    Action? _onUnsubscribe = onUnsubscribe;
    bool _ending;

    public bool isSubscribed => _onUnsubscribe is not null;

    public bool Unsubscribe()
    {
        if (_onUnsubscribe is null || _ending)
            return false;

        _ending = true;
        try
        {
            _onUnsubscribe();
            _onUnsubscribe = null;
            return true;
        }
        finally
        {
            _ending = false;
        }
    }

    public void Dispose() => Unsubscribe();
}
