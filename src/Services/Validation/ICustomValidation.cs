namespace Validation;

/// <summary>A component or value that can check its own data.</summary>
public interface ICustomValidation
{
    IEnumerable<ICustomError> Validate();
}
