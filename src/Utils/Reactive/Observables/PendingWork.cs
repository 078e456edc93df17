using System.Diagnostics.CodeAnalysis;

namespace Quarn.core.reactive;

/// <summary>
/// What a running delivery leaves for its end: records to activate, records to remove and values to deliver. Only its
/// own methods add to them, and each raises <see cref="_workAfterDelivery"/> as it does, so that the end of a stage's
/// delivery has one flag to test where it would have three.
/// </summary>
struct PendingWork<TA>
{
    Queue<TA>? _pendingSubmits;

    /// <summary>Records added during the running delivery, not active yet.</summary>
    public int _pendingSubscriptionActivations { readonly get; private set; }

    /// <summary>Subscriptions ended since the last removal pass.</summary>
    public int _pendingRemovals { readonly get; private set; }

    /// <summary>
    /// Never false while anything waits. It may stay true after the work is done, until <see cref="Settle"/>.
    /// </summary>
    public bool _workAfterDelivery { readonly get; private set; }

    /// <summary>Whether records wait for the activation and removal pass.</summary>
    public readonly bool passWaits => _pendingSubscriptionActivations != 0 || _pendingRemovals != 0;

    public readonly bool hasSubmits => _pendingSubmits is { Count: > 0 };

    public void AddActivation()
    {
        _pendingSubscriptionActivations++;
        _workAfterDelivery = true;
    }

    public void AddRemoval()
    {
        _pendingRemovals++;
        _workAfterDelivery = true;
    }

    public void Enqueue(TA a)
    {
        (_pendingSubmits ??= []).Enqueue(a);
        _workAfterDelivery = true;
    }

    public readonly bool TryDequeue([MaybeNullWhen(false)] out TA a)
    {
        if (_pendingSubmits is { } submits)
            return submits.TryDequeue(out a);

        a = default;
        return false;
    }

    public void ClearActivations() => _pendingSubscriptionActivations = 0;

    public void ClearRemovals() => _pendingRemovals = 0;

    /// <summary>Works the flag out anew, at the end of a stage's delivery.</summary>
    public void Settle() => _workAfterDelivery = passWaits || hasSubmits;
}
