namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>A choice of ease: a named one, or the type of a complex one.</summary>
public readonly record struct SelectedEase(Either<SimpleSerializedEase, Type> value);
