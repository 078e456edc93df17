namespace Validation;

/// <summary>A mistake that knows where it sits.</summary>
public interface IObjectTreeError
{
    IErrorRef errorRef { get; }
}
