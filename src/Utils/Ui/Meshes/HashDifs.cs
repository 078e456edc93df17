namespace Tovoland.Services.Utils;

/// <summary>Notices a change in a group of settings by the sum of their hashes. It misses two that swap.</summary>
public sealed class HashDifs
{
    int m_PrevHash;

    public static int GetHash(params ReadOnlySpan<object?> values)
    {
        var sum = 0;
        foreach (var value in values)
            sum = unchecked(sum + (value?.GetHashCode() ?? 0));
        return sum;
    }

    /// <summary>Answers whether the values differ from those of the last call.</summary>
    public bool Push(params ReadOnlySpan<object?> values) => PushHash(GetHash(values));

    /// <summary>The same for a sum that the caller has worked out, which spares boxing the values.</summary>
    internal bool PushHash(int hash)
    {
        var changed = hash != m_PrevHash;
        m_PrevHash = hash;
        return changed;
    }
}
