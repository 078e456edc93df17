namespace Tovoland.Platform;

/// <summary>What a finger does in this frame. Positions are in screen units from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
