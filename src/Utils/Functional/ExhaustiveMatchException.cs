namespace Tovoland.Services.Functional;

/// <summary>Thrown by a match over an enumeration that meets a value outside its members.</summary>
public sealed class ExhaustiveMatchException(Enum value)
    : Exception($"The value {value} of {value.GetType().FullName} was not matched.")
{
    public Type enumType => value.GetType();
    public Enum value { get; } = value;
}
