namespace Tovoland.Platform;

/// <summary>A named group of a drawing. Its pivot is in world units from the drawing's origin, y up.</summary>
public sealed record DrawingPart(string Id, Vector2 Pivot, bool Hidden, Sprite Sprite);
