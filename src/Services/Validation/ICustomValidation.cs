namespace Validation;

/// <summary>A component or value that can check its own data.</summary>
public interface ICustomValidation
{
    IEnumerable<ICustomError> Validate();
}

/// <summary>Something that holds further objects whose data should be checked.</summary>
public interface ICustomValidationObjectProvider
{
    IEnumerable<object> GiveObjectsToValidate();
}
