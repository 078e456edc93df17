namespace Tovoland.Platform;

/// <summary>
/// What a finger or the mouse is doing. Each pointer reuses its record: copy what must outlast the call.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>On the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Since the last frame; when a drag begins, since the press.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }
    public PointerButton Button { get; set; }

    /// <summary>The camera of the canvas that was pressed; none for an overlay.</summary>
    public Camera? Camera { get; set; }
}
