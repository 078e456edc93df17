namespace Validation;

/// <summary>The field that is being checked.</summary>
public sealed class FieldBelowRef : IErrorRef
{
    public static readonly FieldBelowRef instance = new();

    FieldBelowRef() { }

    public string AsString() => "field below";

    public Option<object> GetContext() => None._;
}
