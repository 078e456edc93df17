namespace Tovoland.Platform;

/// <summary>
/// What a tween changes. A node runs one tween of each kind at a time, and one value tween of each name.
/// </summary>
public enum TweenKind
{
    Move,
    Rotate,
    Scale,
    Color,
    Volume,
    Value,
}
