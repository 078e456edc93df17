namespace Validation;

/// <summary>The text, collection or reference that a template gives this field must not be empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NonEmptyAttribute(bool allowNullObjects = false) : Attribute
{
    public bool allowNullObjects { get; } = allowNullObjects;
}
