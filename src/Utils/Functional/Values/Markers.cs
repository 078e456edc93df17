namespace TovoAnalyzer;

// The markers only say which members of the record convention a type offers; the members are written by hand, with
// the help of RecordForms.

/// <summary>Has a constructor over its fields, equality, a hash and the text "Name(field: value, ...)".</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class Record : Attribute;

/// <summary>Has a constructor with one parameter to a field, named like it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class GenConstructor : Attribute;

/// <summary>Compares and hashes field by field.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class GenEquals : Attribute;

/// <summary>Has <c>GetDiff</c>, which lists the fields that differ from another record's.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class GenDiffs : Attribute;

/// <summary>Has <c>DeepCopy</c>.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class GenDeepCopy : Attribute;

/// <summary>The field is read through a property of the same name without the underscore.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PublicAccessor : Attribute;

/// <summary>Has the text form of a record.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class GenToString : Attribute;

/// <summary>Makes copies with one field changed.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class GenWithers : Attribute;

/// <summary>Has one shared instance.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class Singleton : Attribute;

/// <summary>Holds one of several cases.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class Union : Attribute;

/// <summary>The field takes no part in the members of its record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RecordExclude : Attribute;

/// <summary>Implements an interface by forwarding to one of its fields.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true)]
public sealed class DelegateTo(Type interfaceType, string fieldName) : Attribute
{
    public Type interfaceType { get; } = interfaceType;
    public string fieldName { get; } = fieldName;
}
