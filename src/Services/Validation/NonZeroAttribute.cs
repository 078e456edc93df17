namespace Validation;

/// <summary>The number that a template gives this field must not be zero.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NonZeroAttribute : Attribute;
