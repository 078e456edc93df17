namespace Tovoland.Platform;

/// <summary>
/// Marks a public member that holds run-time state or a run-time link, which a clone must not inherit.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
