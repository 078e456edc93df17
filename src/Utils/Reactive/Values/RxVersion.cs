/*
 * A change counter compared by value, so a reader detects a change by inequality with the version
 * it saw last.
 */
namespace Quarn.core.reactive;

/// <summary>Counts the changes of a reactive value.</summary>
public readonly record struct RxVersion(ulong version)
{
    /// <summary>
    /// Wraps without an exception: ulong.MaxValue is followed by 0.
    /// </summary>
    public RxVersion next => new(unchecked(version + 1));

    public static RxVersion operator ++(RxVersion current) => current.next;

    public override string ToString() => $"{nameof(RxVersion)}({version})";

    public string AsString() => version.ToString();
}
