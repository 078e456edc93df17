namespace Validation;

/// <summary>An object's own complaint.</summary>
public sealed record CustomError(string? error) : ICustomError
{
    public string AsString() => error ?? "";
}
