namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Turns a node in the plane of the screen, in degrees.</summary>
public sealed class LocalRotation2D : LocalRotationZ;
