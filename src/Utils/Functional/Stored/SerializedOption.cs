/*
 * Splits an option into a flag and a slot that can be stored, and joins them again when read
 * through value or the implicit conversion.
 */
using TovoAnalyzer;

namespace Tovoland.Services.Functional;

/// <summary>An option in the form in which templates store it.</summary>
[GenEquals]
public class SerializedOption<A> : IValidationFieldsBlacklist, IEquatable<SerializedOption<A>>
{
    bool _isSome;
    A _value = default!;

    public SerializedOption() { }

    /// <summary>
    /// A null given here counts as present, because Some.a does not turn null into an empty option.
    /// </summary>
    public SerializedOption(A a) : this(Some.a(a)) { }

    public SerializedOption(Option<A> a) => _isSome = a.ValueOut(out _value);

    public Option<A> value => _isSome.Opt(_value);

    public static implicit operator Option<A>(SerializedOption<A> stored) => stored.value;

    /// <summary>
    /// The two-argument Equals is the static one of object, which copes with null on either side
    /// before it calls the override below.
    /// </summary>
    public static bool operator ==(SerializedOption<A>? left, SerializedOption<A>? right) => Equals(left, right);
    public static bool operator !=(SerializedOption<A>? left, SerializedOption<A>? right) => !Equals(left, right);

    public string[] BlacklistedValidationFields() => _isSome ? [] : [nameof(_value)];

    /// <summary>Compares what is stored, so what was left in an unused slot counts too.</summary>
    public bool Equals(SerializedOption<A>? other) =>
        other is not null && _isSome == other._isSome && EqualityComparer<A>.Default.Equals(_value, other._value);

    /// <summary>
    /// The types must match exactly, so an instance of a derived class does not equal a plain one
    /// here.
    /// </summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((SerializedOption<A>)obj);

    public override int GetHashCode() => RecordForms.HashNext(RecordForms.HashFirst(_isSome), _value);

    public override string ToString() =>
        Invariant($"SerializedOption<{typeof(A).Name}>({(_isSome ? _value : "None")})");
}
