/*
 * Holds up to two single handles and an array, any of which may be null, and treats them as one
 * handle. Once ended, it lets go of them all.
 */
namespace Quarn.core.reactive;

/// <summary>Ends several handles as one, in order. It is live while any of them is.</summary>
sealed class JoinedSubscription(ISubscription? backing1, ISubscription? backing2, ISubscription[]? backingOthers)
    : ISubscription
{
    ISubscription? _backing1 = backing1;
    ISubscription? _backing2 = backing2;
    ISubscription[]? _backingOthers = backingOthers;

    public bool isSubscribed =>
        _backing1 is { isSubscribed: true }
        || _backing2 is { isSubscribed: true }
        || Array.Exists(_backingOthers ?? [], static other => other.isSubscribed);

    public bool Unsubscribe()
    {
        var ended = _backing1?.Unsubscribe() ?? false;
        // The compound operator does not short-circuit, so the later handles are ended even when
        // an earlier one returned true.
        ended |= _backing2?.Unsubscribe() ?? false;
        foreach (var other in _backingOthers ?? [])
            ended |= other.Unsubscribe();

        // Reached only if no handle threw; a repeated call then finds nothing and returns false.
        _backing1 = _backing2 = null;
        _backingOthers = null;
        return ended;
    }

    public void Dispose() => Unsubscribe();
}
