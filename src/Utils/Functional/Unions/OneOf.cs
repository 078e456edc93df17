/*
 * Stores three typed slots and a tag, and each constructor that takes a value sets one slot with
 * its matching tag. Fold and VoidFold read the tag and hand the matching slot to one function,
 * while AsA, AsB and AsC give an option that is empty for the other cases. The tag is read-only,
 * so a different case means a new value.
 */
namespace Tovoland.Services.Functional;

/// <summary>Holds the enumeration that all the three-way unions share.</summary>
public readonly struct OneOf
{
    public enum Case
    {
        /// <summary>
        /// Being zero, this is the case of a default union, which then holds a default A.
        /// </summary>
        A,
        B,
        C,
    }
}

/// <summary>Holds one of three values. The two that are not held have their default values.</summary>
public readonly struct OneOf<A, B, C>
{
    public readonly A unsafeGetA = default!;
    public readonly B unsafeGetB = default!;
    public readonly C unsafeGetC = default!;
    public readonly OneOf.Case which;

    public OneOf(A a) => (unsafeGetA, which) = (a, OneOf.Case.A);

    public OneOf(B b) => (unsafeGetB, which) = (b, OneOf.Case.B);

    public OneOf(C c) => (unsafeGetC, which) = (c, OneOf.Case.C);

    public bool IsA => which == OneOf.Case.A;
    public bool IsB => which == OneOf.Case.B;
    public bool IsC => which == OneOf.Case.C;

    public Option<A> AsA => IsA.Opt(unsafeGetA);
    public Option<B> AsB => IsB.Opt(unsafeGetB);
    public Option<C> AsC => IsC.Opt(unsafeGetC);

    public static implicit operator OneOf<A, B, C>(A a) => new(a: a);
    public static implicit operator OneOf<A, B, C>(B b) => new(b: b);
    public static implicit operator OneOf<A, B, C>(C c) => new(c: c);

    /// <summary>
    /// A tag outside the three cases throws rather than falling through to one of the functions.
    /// </summary>
    public T Fold<T>(Func<A, T> ifA, Func<B, T> ifB, Func<C, T> ifC) => which switch
    {
        OneOf.Case.A => ifA(unsafeGetA),
        OneOf.Case.B => ifB(unsafeGetB),
        OneOf.Case.C => ifC(unsafeGetC),
        _ => throw new ExhaustiveMatchException(which),
    };

    public void VoidFold(Action<A> ifA, Action<B> ifB, Action<C> ifC)
    {
        if (IsA)
            ifA(unsafeGetA);
        else if (IsB)
            ifB(unsafeGetB);
        else if (IsC)
            ifC(unsafeGetC);
        else
            throw new ExhaustiveMatchException(which);
    }

    public override string ToString() =>
        Fold(a => Invariant($"A({a})"), b => Invariant($"B({b})"), c => Invariant($"C({c})"));
}
