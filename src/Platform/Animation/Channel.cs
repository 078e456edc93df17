namespace Tovoland.Platform;

/// <summary>One thing about a node that a track can drive. A shift counts from where the node first stood.</summary>
enum Channel
{
    X,
    Y,
    Z,
    ShiftX,
    ShiftY,
    Angle,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Active,
    Sprite,
}
