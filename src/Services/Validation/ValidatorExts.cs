/*
 * Puts a bracketed prefix before an error's own text and keeps its place unchanged.
 */
namespace Validation;

/// <summary>Says in which part of a larger object a mistake was found.</summary>
public static class ValidatorExts
{
    /// <summary>
    /// The latest prefix stands outermost: adding "b" and then "a" to "x" gives "[a] [b] x".
    /// </summary>
    public static ICustomError Prefix(this ICustomError error, string prefix) => error switch
    {
        CustomError plain => new CustomError($"[{prefix}] {plain.error}"),
        CustomErrorWithRef placed => placed with { error = (CustomError)placed.error.Prefix(prefix) },
        _ => throw new ArgumentOutOfRangeException(nameof(error), error, "Unknown kind of error."),
    };

    public static IEnumerable<ICustomError> Prefix(this IEnumerable<ICustomError> errors, string prefix) =>
        errors.Select(error => error.Prefix(prefix));
}
