/*
 * Pairs two slots with a case that tells which of them count. The public constructors pass through
 * the private one, so slots and case are set together, and the static makers choose among them by
 * argument name or count. Reading unsafeLeft or unsafeRight does not check the case, so look at it
 * first.
 */
namespace Tovoland.Services.Functional;

/// <summary>
/// An inclusive or: holds a left value, a right value or both. A side not held has its default value.
/// </summary>
public readonly struct Ior<A, B>
{
    readonly A __left;
    readonly B __right;
    /// <summary>
    /// In a default instance this is Left, the first member, and both slots are defaults.
    /// </summary>
    readonly Ior.Case __case;

    Ior(A left, B right, Ior.Case __case)
    {
        __left = left;
        __right = right;
        this.__case = __case;
    }

    public Ior(A left) : this(left, default!, Ior.Case.Left) { }

    public Ior(B right) : this(default!, right, Ior.Case.Right) { }

    public Ior(A left, B right) : this(left, right, Ior.Case.Both) { }

    public A unsafeLeft => __left;
    public B unsafeRight => __right;
    public Ior.Case @case => __case;

    public static Ior<A, B> Left(A left) => new(left: left);

    public static Ior<A, B> Right(B right) => new(right: right);

    public static Ior<A, B> Both(A left, B right) => new(left, right);

    public override string ToString() => __case switch
    {
        Ior.Case.Left => Invariant($"Left({__left})"),
        Ior.Case.Right => Invariant($"Right({__right})"),
        Ior.Case.Both => Invariant($"Both({__left}, {__right})"),
        _ => throw new ExhaustiveMatchException(__case),
    };
}
