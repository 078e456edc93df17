/*
 * Takes options apart and builds new ones around the isSome flag. A function passed in runs only
 * when its branch is taken, so an empty option goes through Map, FlatMap and Filter without
 * running anything. The folds end such a chain by turning both outcomes into one plain value or
 * action, while ToLeft and ToRight put a substitute value on the other side of an either.
 */
namespace Tovoland.Services.Functional;

/// <summary>
/// Making, reading and transforming options. The forms with <c>data</c> hand it on to their function, so that the
/// function need capture nothing.
/// </summary>
public static class Option
{
    public static Option<A> Some<A>(A a) => Option<A>.Some(a);

    public static Option<A> None<A>() => Option<A>.None();

    /// <summary>Empty for null, for a destroyed scene object and for a value that calls itself equal to null.</summary>
    public static Option<T> A<T>(T? a) =>
        !a.IsAlive() || a.Equals(null) ? None<T>() : Some(a);

    /// <summary>
    /// The value is written in both cases: for an empty option it is the default of its type, so
    /// look at the result first.
    /// </summary>
    public static bool ValueOut<A>(this Option<A> opt, out A value)
    {
        value = opt.unsafeGet;
        return opt.isSome;
    }

    /// <summary>
    /// The fallback is evaluated by the caller even when it is not used; GetOrInvoke below leaves
    /// that work to a function.
    /// </summary>
    public static A GetOrElse<A>(this Option<A> opt, A value) => opt.isSome ? opt.unsafeGet : value;

    public static A GetOrInvoke<A>(this Option<A> opt, Func<A> value) => opt.isSome ? opt.unsafeGet : value();

    public static A GetOrThrow<A>(this Option<A> opt, string message) =>
        opt.isSome ? opt.unsafeGet : throw new Exception(message);

    public static void IfSome<A>(this Option<A> opt, Action<A> act)
    {
        if (opt.isSome)
            act(opt.unsafeGet);
    }

    /// <summary>
    /// As an iterator it runs only when enumerated, and yields one item or none.
    /// </summary>
    public static IEnumerable<A> AsEnumerable<A>(this Option<A> opt)
    {
        if (opt.isSome)
            yield return opt.unsafeGet;
    }

    /// <summary>
    /// A mapper that returns null gives an option that holds null, since Some does not check;
    /// FlatMap with Option.A makes null empty.
    /// </summary>
    public static Option<B> Map<A, B>(this Option<A> opt, Func<A, B> mapper) =>
        opt.isSome ? Some(mapper(opt.unsafeGet)) : None<B>();

    public static Option<B> Map<A, B, Data>(this Option<A> opt, Data data, Func<A, Data, B> mapper) =>
        opt.isSome ? Some(mapper(opt.unsafeGet, data)) : None<B>();

    public static Option<B> FlatMap<A, B>(this Option<A> opt, Func<A, Option<B>> mapper) =>
        opt.isSome ? mapper(opt.unsafeGet) : None<B>();

    public static Option<B> FlatMap<A, B, Data>(this Option<A> opt, Data data, Func<A, Data, Option<B>> mapper) =>
        opt.isSome ? mapper(opt.unsafeGet, data) : None<B>();

    /// <summary>
    /// Hands back the same option when the predicate holds; the predicate is not asked about an
    /// empty one.
    /// </summary>
    public static Option<A> Filter<A>(this Option<A> opt, Func<A, bool> predicate) =>
        opt.isSome && predicate(opt.unsafeGet) ? opt : None<A>();

    public static Option<C> Zip<A, B, C>(this Option<A> opt1, Option<B> opt2, Func<A, B, C> zipper) =>
        opt1.isSome && opt2.isSome ? Some(zipper(opt1.unsafeGet, opt2.unsafeGet)) : None<C>();

    public static B Fold<A, B>(this Option<A> opt, Func<B> ifNone, Func<A, B> ifSome) =>
        opt.isSome ? ifSome(opt.unsafeGet) : ifNone();

    public static B Fold<A, B>(this Option<A> opt, B ifNone, Func<A, B> ifSome) =>
        opt.isSome ? ifSome(opt.unsafeGet) : ifNone;

    public static void VoidFold<A>(this Option<A> opt, Action ifNone, Action<A> ifSome)
    {
        if (opt.isSome)
            ifSome(opt.unsafeGet);
        else
            ifNone();
    }

    /// <summary>
    /// Exactly one of the four functions runs. With Some(1) and an empty second option the pair is
    /// (true, false), so onlyA gets 1.
    /// </summary>
    public static C Fold2<A, B, C>(
        this Option<A> opt1, Option<B> opt2,
        Func<C> ifNone, Func<A, B, C> ifSome, Func<A, C> onlyA, Func<B, C> onlyB) =>
        (opt1.isSome, opt2.isSome) switch
        {
            (true, true) => ifSome(opt1.unsafeGet, opt2.unsafeGet),
            (true, false) => onlyA(opt1.unsafeGet),
            (false, true) => onlyB(opt2.unsafeGet),
            (false, false) => ifNone(),
        };

    public static C Fold2<A, B, C, Data>(
        this Option<A> opt1, Option<B> opt2, Data data,
        Func<Data, C> ifNone, Func<A, B, Data, C> ifSome, Func<A, Data, C> onlyA, Func<B, Data, C> onlyB) =>
        (opt1.isSome, opt2.isSome) switch
        {
            (true, true) => ifSome(opt1.unsafeGet, opt2.unsafeGet, data),
            (true, false) => onlyA(opt1.unsafeGet, data),
            (false, true) => onlyB(opt2.unsafeGet, data),
            (false, false) => ifNone(data),
        };

    /// <summary>
    /// The function is called only for an empty option, so a costly right value is not built
    /// without need.
    /// </summary>
    public static Either<L, R> ToLeft<L, R>(this Option<L> option, Func<R> right) =>
        option.isSome ? new(left: option.unsafeGet) : new(right: right());

    public static Either<L, R> ToRight<L, R>(this Option<R> option, Func<L> left) =>
        option.isSome ? new(right: option.unsafeGet) : new(left: left());
}
