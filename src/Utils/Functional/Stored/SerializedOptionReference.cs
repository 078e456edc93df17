namespace Tovoland.Services.Functional;

/// <summary>A stored option whose slot holds any implementation of an interface or of an abstract class.</summary>
public class SerializedOptionReference<A> : IValidationFieldsBlacklist
{
    bool _isSome;
    A _value = default!;

    public SerializedOptionReference() { }

    public SerializedOptionReference(A a) => (_isSome, _value) = (true, a);

    public Option<A> value => _isSome.Opt(_value);

    public static implicit operator Option<A>(SerializedOptionReference<A> stored) => stored.value;

    public string[] BlacklistedValidationFields() => _isSome ? [] : [nameof(_value)];
}
