namespace Tovoland.Platform;

/// <summary>
/// The usual ways of tying a rectangle to its parent: to one of nine points, along an edge, or all round.
/// </summary>
public enum Anchors
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    TopEdge,
    BottomEdge,
    LeftEdge,
    RightEdge,
    Fill,
}
