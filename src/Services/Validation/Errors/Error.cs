namespace Validation;

/// <summary>A plain mistake.</summary>
public sealed record Error(string error) : IError
{
    public string AsString() => error;
}
