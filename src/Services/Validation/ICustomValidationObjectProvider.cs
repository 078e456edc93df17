namespace Validation;

/// <summary>Something that holds further objects whose data should be checked.</summary>
public interface ICustomValidationObjectProvider
{
    IEnumerable<object> GiveObjectsToValidate();
}
