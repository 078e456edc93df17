/*
 * Builds inclusive ors from two options and takes them apart by their case. Holds decides whether
 * a side is present, counting Both for either side, and Left, Right and FoldLeft rely on it.
 * OnlyLeft and OnlyRight compare the case directly instead, so they turn Both away.
 */
namespace Tovoland.Services.Functional;

/// <summary>Making, reading and transforming an <see cref="Ior{A,B}"/>.</summary>
public static class Ior
{
    public enum Case
    {
        /// <summary>
        /// As the zero member, this is the case of a default Ior.
        /// </summary>
        Left,
        Right,
        Both,
    }

    /// <summary>Empty only when both options are.</summary>
    public static Option<Ior<L, R>> A<L, R>(Option<L> left, Option<R> right) => left.Fold2(
        right,
        ifNone: Option.None<Ior<L, R>>,
        ifSome: static (l, r) => Some.a(Ior<L, R>.Both(l, r)),
        onlyA: static l => Some.a(Ior<L, R>.Left(l)),
        onlyB: static r => Some.a(Ior<L, R>.Right(r)));

    /// <summary>
    /// For Both(1, 2) this is empty, while Left below gives Some(1).
    /// </summary>
    public static Option<A> OnlyLeft<A, B>(this Ior<A, B> ior) => (ior.@case == Case.Left).Opt(ior.unsafeLeft);

    public static Option<B> OnlyRight<A, B>(this Ior<A, B> ior) => (ior.@case == Case.Right).Opt(ior.unsafeRight);

    public static Option<A> Left<A, B>(this Ior<A, B> ior) => Holds(ior.@case, Case.Left).Opt(ior.unsafeLeft);

    public static Option<B> Right<A, B>(this Ior<A, B> ior) => Holds(ior.@case, Case.Right).Opt(ior.unsafeRight);

    /// <summary>Of both values, only the left one is used.</summary>
    public static C FoldLeft<A, B, C>(this Ior<A, B> ior, Func<A, C> left, Func<B, C> right) =>
        Holds(ior.@case, Case.Left) ? left(ior.unsafeLeft) : right(ior.unsafeRight);

    /// <summary>
    /// The function runs for Left and Both; a lone right is wrapped anew because the type of the
    /// left side changes.
    /// </summary>
    public static Ior<A1, B> MapLeft<A, B, A1>(this Ior<A, B> ior, Func<A, A1> f) => ior.@case switch
    {
        Case.Left => new(left: f(ior.unsafeLeft)),
        Case.Right => new(right: ior.unsafeRight),
        Case.Both => new(f(ior.unsafeLeft), ior.unsafeRight),
        _ => throw new ExhaustiveMatchException(ior.@case),
    };

    static bool Holds(Case held, Case side) => held switch
    {
        Case.Left or Case.Right => held == side,
        Case.Both => true,
        _ => throw new ExhaustiveMatchException(held),
    };
}
