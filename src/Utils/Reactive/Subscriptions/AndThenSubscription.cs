namespace Quarn.core.reactive;

/// <summary>Ends another handle and then runs an action, even if that handle had been ended elsewhere.</summary>
sealed class AndThenSubscription(ISubscription? backing, Action? action) : ISubscription
{
    ISubscription? _backing = backing;
    Action? _action = action;

    public bool isSubscribed => _backing is { isSubscribed: true };

    public bool Unsubscribe()
    {
        var ended = _backing?.Unsubscribe() ?? false;
        _action?.Invoke();
        _backing = null;
        _action = null;
        return ended;
    }

    public void Dispose() => Unsubscribe();
}
