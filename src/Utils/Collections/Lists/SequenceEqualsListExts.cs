namespace Collections;

/// <summary>Copies a sequence into a list that compares by its elements.</summary>
public static class SequenceEqualsListExts
{
    public static SequenceEqualsList<A> ToSequenceEqualsList<A>(this IEnumerable<A> enumerable) =>
        new(enumerable.ToList());
}
