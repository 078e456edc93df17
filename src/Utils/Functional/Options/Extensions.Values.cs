/*
 * Turns conditions and casts into options, and lets plain values flow through functions, actions
 * and out parameters without breaking up an expression.
 */
namespace Tovoland.Services.Functional;

/// <summary>Operations over values, options, sequences, futures and event streams, a file to a theme.</summary>
public static partial class Extensions
{
    /// <summary>
    /// An empty outer option holds the default inner one, which is itself empty, so no check is
    /// needed.
    /// </summary>
    public static Option<A> Flatten<A>(this Option<Option<A>> opt) => opt.unsafeGet;

    public static bool Exists<A>(this Option<A> opt, Func<A, bool> predicate) => opt.isSome && predicate(opt.unsafeGet);

    public static bool IsNoneOrTrue(this Option<bool> opt) => opt.isNone || opt.unsafeGet;

    public static bool IsNoneOrFalse(this Option<bool> opt) => opt.isNone || !opt.unsafeGet;

    /// <summary>
    /// The value is an argument, so it is evaluated even when the condition is false; the overload
    /// below calls its function only when it is true.
    /// </summary>
    public static Option<A> Opt<A>(this bool condition, A valueGetter) => condition ? Some.a(valueGetter) : None._;

    public static Option<A> Opt<A>(this bool condition, Func<A> valueGetter) =>
        condition ? Some.a(valueGetter()) : None._;

    /// <summary>
    /// A null does not match the pattern, so it gives the empty option.
    /// </summary>
    public static Option<B> TryDownCast<A, B>(this A a, B? nullValueForTypeInference = default) where B : A =>
        a is B b ? Some.a(b) : None._;

    public static B UpCast<A, B>(this A a, B? nullValueForTypeInference) where A : B => a;

    public static B AndThen<A, B>(this A a, Func<A, B> fn) => fn(a);

    public static A Tap<A>(this A a, Action<A> act)
    {
        act(a);
        return a;
    }

    public static A Out<A>(this A a, out A value) => value = a;

    /// <summary>Captures a value in the middle of a condition.</summary>
    public static bool OutAndReturnTrue<A>(this A a, out A value)
    {
        value = a;
        return true;
    }
}
