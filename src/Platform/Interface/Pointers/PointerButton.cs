namespace Tovoland.Platform;

/// <summary>The button of a pointer. A finger counts as the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}
