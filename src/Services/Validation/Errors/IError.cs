namespace Validation;

/// <summary>A mistake that a check found in packaged data.</summary>
public interface IError
{
    string AsString();
}
