/*
 * Keeps a slot for each of the three cases beside a marker that says which slot counts. Reading
 * the union, moving to the next case and listing the unused slots go through ByCase, so they
 * follow the same marker. Moving the marker leaves the slots alone, so three changes in a row
 * bring back the first value.
 */
namespace Tovoland.Services.Functional;

/// <summary>A three-way union in the form in which templates store it.</summary>
public class SerializedOneOf<A, B, C> : IValidationFieldsBlacklist
{
    /// <summary>
    /// Starts as A, the first enum member, so a new instance reads as A with a default value.
    /// </summary>
    OneOf.Case _case;
    A _a = default!;
    B _b = default!;
    C _c = default!;

    public SerializedOneOf() { }

    public SerializedOneOf(A a) => (_case, _a) = (OneOf.Case.A, a);

    public SerializedOneOf(B b) => (_case, _b) = (OneOf.Case.B, b);

    public SerializedOneOf(C c) => (_case, _c) = (OneOf.Case.C, c);

    public SerializedOneOf(OneOf<A, B, C> e) =>
        (_case, _a, _b, _c) = (e.which, e.unsafeGetA, e.unsafeGetB, e.unsafeGetC);

    public bool isA => _case == OneOf.Case.A;
    public bool isB => _case == OneOf.Case.B;
    public bool isC => _case == OneOf.Case.C;

    public string nameOfA => typeof(A).Name;
    public string nameOfB => typeof(B).Name;
    public string nameOfC => typeof(C).Name;

    public OneOf<A, B, C> value => ByCase<OneOf<A, B, C>>(new(a: _a), new(b: _b), new(c: _c));

    public static implicit operator OneOf<A, B, C>(SerializedOneOf<A, B, C> stored) => stored.value;

    /// <summary>Moves on to the next case; the slots keep their contents.</summary>
    public void ChangeVariant() => _case = ByCase(OneOf.Case.B, OneOf.Case.C, OneOf.Case.A);

    public string[] BlacklistedValidationFields() =>
        ByCase<string[]>([nameof(_b), nameof(_c)], [nameof(_a), nameof(_c)], [nameof(_a), nameof(_b)]);

    /// <summary>
    /// The arguments are evaluated before the choice, so value builds all three unions and returns
    /// one; pass only cheap expressions without side effects.
    /// </summary>
    T ByCase<T>(T ifA, T ifB, T ifC) => _case switch
    {
        OneOf.Case.A => ifA,
        OneOf.Case.B => ifB,
        OneOf.Case.C => ifC,
        _ => throw new ExhaustiveMatchException(_case),
    };
}
