namespace Tovoland.Platform;

/// <summary>The steps in the life of a touch.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
