namespace Tovoland.Services.Functional;

/// <summary>Shorthand for <see cref="Option.Some"/>, handy as a mapping function.</summary>
public static class Some
{
    public static Option<A> a<A>(A a) => Option.Some(a);
}
