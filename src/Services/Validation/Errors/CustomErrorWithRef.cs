/*
 * Joins a complaint to its place; the text puts the place first, as in "Error in field below: too
 * short".
 */
namespace Validation;

/// <summary>An object's own complaint, with its place.</summary>
public sealed record CustomErrorWithRef(CustomError error, IErrorRef errorRef) : ICustomError, IObjectTreeError
{
    public CustomErrorWithRef(string error, IErrorRef errorRef) : this(new CustomError(error), errorRef) { }

    public string AsString() => $"Error in {errorRef.AsString()}: {error.AsString()}";
}
