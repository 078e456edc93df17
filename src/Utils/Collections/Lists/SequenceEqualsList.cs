/*
 * Forwards list operations to the wrapped list, while equality and hashing go by the elements in
 * order. The operators and the untyped Equals end in the typed one. The hash changes with the
 * contents, so a list that serves as a key in a hash collection must not be altered, through the
 * wrapper or directly.
 */
using System.Collections;
using Tovoland.Services.Collections;

namespace Collections;

/// <summary>A list that equals any other with the same elements. It wraps the given list without copying it.</summary>
public sealed class SequenceEqualsList<A>(List<A> list) : IList<A>, IEquatable<SequenceEqualsList<A>>
{
    public SequenceEqualsList() : this([]) { }

    public int Count => list.Count;
    public bool IsReadOnly => false;

    public A this[int index]
    {
        get => list[index];
        set => list[index] = value;
    }

    /// <summary>
    /// The static object.Equals settles nulls first: two are equal, one is not.
    /// </summary>
    public static bool operator ==(SequenceEqualsList<A>? left, SequenceEqualsList<A>? right) => Equals(left, right);
    public static bool operator !=(SequenceEqualsList<A>? left, SequenceEqualsList<A>? right) => !Equals(left, right);

    public int IndexOf(A item) => list.IndexOf(item);
    public void Insert(int index, A item) => list.Insert(index, item);
    public void RemoveAt(int index) => list.RemoveAt(index);
    public void Add(A item) => list.Add(item);
    public void Clear() => list.Clear();
    public bool Contains(A item) => list.Contains(item);
    public void CopyTo(A[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);
    public bool Remove(A item) => list.Remove(item);
    public IEnumerator<A> GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool Equals(SequenceEqualsList<A>? other) => other is not null && list.SequenceEqual(other);

    public override bool Equals(object? obj) => Equals(obj as SequenceEqualsList<A>);

    /// <summary>
    /// Order counts, and an empty list gives 0. HashCode.Combine is seeded per process, so a hash
    /// must not be stored.
    /// </summary>
    public override int GetHashCode() => list.Aggregate(0, HashCode.Combine);

    public override string ToString() => $"[{list.MkStr(", ")}]";
}
