using System.Diagnostics.CodeAnalysis;

namespace Quarn.core.reactive;

/// <summary>
/// What a running delivery leaves for its end: records to activate, records to remove and values to deliver. Only its
/// own methods add to them, and each raises <see cref="any"/> as it does, so that the end of a stage's delivery has one
/// flag to test where it would have three.
/// </summary>
struct PendingWork<TA>
{
    Queue<TA>? _submits;

    /// <summary>Records added during the running delivery, not active yet.</summary>
    public int activations { readonly get; private set; }

    /// <summary>Subscriptions ended since the last removal pass.</summary>
    public int removals { readonly get; private set; }

    /// <summary>
    /// Never false while anything waits. It may stay true after the work is done, until <see cref="Settle"/>.
    /// </summary>
    public bool any { readonly get; private set; }

    /// <summary>Whether records wait for the activation and removal pass.</summary>
    public readonly bool passWaits => activations != 0 || removals != 0;

    public readonly bool hasSubmits => _submits is { Count: > 0 };

    public void AddActivation()
    {
        activations++;
        any = true;
    }

    public void AddRemoval()
    {
        removals++;
        any = true;
    }

    public void Enqueue(TA a)
    {
        (_submits ??= []).Enqueue(a);
        any = true;
    }

    public readonly bool TryDequeue([MaybeNullWhen(false)] out TA a)
    {
        if (_submits is { } submits)
            return submits.TryDequeue(out a);

        a = default;
        return false;
    }

    public void ClearActivations() => activations = 0;

    public void ClearRemovals() => removals = 0;

    /// <summary>Works the flag out anew, at the end of a stage's delivery.</summary>
    public void Settle() => any = passWaits || hasSubmits;
}
