namespace Tovoland.Services.Functional;

/// <summary>Holds one value or nothing. The default value is the empty option.</summary>
public readonly struct Option<A> : IEquatable<Option<A>>
{
    static readonly Option<A> _none;

    /// <summary>The held value, unchecked: the default of <typeparamref name="A"/> when empty.</summary>
    public readonly A unsafeGet;

    Option(A value)
    {
        unsafeGet = value;
        isSome = true;
    }

    public bool isSome { get; }
    public bool isNone => !isSome;

    /// <summary>Holds <paramref name="a"/> even when it is null; <see cref="Option.A"/> makes null empty.</summary>
    public static Option<A> Some(A a) => new(a);

    public static Option<A> None() => _none;

    public static implicit operator Option<A>(None _) => _none;

    // Together these three make `first || second` evaluate the second option only when the first is empty.
    public static Option<A> operator |(Option<A> first, Option<A> second) => first.isSome ? first : second;
    public static bool operator true(Option<A> opt) => opt.isSome;
    public static bool operator false(Option<A> opt) => opt.isNone;

    public static bool operator ==(Option<A> left, Option<A> right) => left.Equals(right);
    public static bool operator !=(Option<A> left, Option<A> right) => !left.Equals(right);

    public bool Equals(Option<A> other) =>
        isSome == other.isSome && (isNone || EqualityComparer<A>.Default.Equals(unsafeGet, other.unsafeGet));

    public override bool Equals(object? obj) => obj is Option<A> other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(unsafeGet, isSome);

    public override string ToString() => isSome ? Invariant($"Some({unsafeGet})") : "None";
}
