namespace Quarn.core.reactive;

/// <summary>The rule by which every reactive value changes.</summary>
public static class RxBase
{
    /// <summary>Stores the new value if it differs, and tells whether it did.</summary>
    public static bool CompareAndSet<TA>(IEqualityComparer<TA>? comparer, ref TA value, TA newValue)
    {
        if (AreEqual(comparer, value, newValue))
            return false;

        value = newValue;
        return true;
    }

    // A missing comparer is not replaced up front: named here, the default one is inlined for value types.
    internal static bool AreEqual<TA>(IEqualityComparer<TA>? comparer, TA a, TA b) =>
        comparer is null ? EqualityComparer<TA>.Default.Equals(a, b) : comparer.Equals(a, b);
}
