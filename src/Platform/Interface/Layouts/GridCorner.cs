namespace Tovoland.Platform;

/// <summary>Where a grid's first cell lies.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
