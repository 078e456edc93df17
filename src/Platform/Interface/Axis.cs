namespace Tovoland.Platform;

/// <summary>A direction of layout. Its number is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
