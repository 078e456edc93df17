namespace Validation;

/// <summary>A mistake that a check found in packaged data.</summary>
public interface IError
{
    string AsString();
}

/// <summary>A mistake that an object reports about itself.</summary>
public interface ICustomError : IError;

/// <summary>A mistake that knows where it sits.</summary>
public interface IObjectTreeError
{
    IErrorRef errorRef { get; }
}

/// <summary>A plain mistake.</summary>
public sealed record Error(string error) : IError
{
    public string AsString() => error;
}

/// <summary>An object's own complaint.</summary>
public sealed record CustomError(string? error) : ICustomError
{
    public string AsString() => error ?? "";
}

/// <summary>An object's own complaint, with its place.</summary>
public sealed record CustomErrorWithRef(CustomError error, IErrorRef errorRef) : ICustomError, IObjectTreeError
{
    public CustomErrorWithRef(string error, IErrorRef errorRef) : this(new CustomError(error), errorRef) { }

    public string AsString() => $"Error in {errorRef.AsString()}: {error.AsString()}";
}
