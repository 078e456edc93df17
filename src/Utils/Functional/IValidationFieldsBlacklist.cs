namespace Tovoland.Services.Utils;

/// <summary>Names the fields that are not in use, so that validation does not report them as missing.</summary>
public interface IValidationFieldsBlacklist
{
    string[] BlacklistedValidationFields();
}
