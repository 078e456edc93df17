namespace Tovoland.Platform;

/// <summary>A window as the full-screen switch sees it: where it is, and whether it covers its whole display.</summary>
public interface IFullScreenWindow
{
    bool IsFullScreen { get; }

    WindowArea Area { get; }

    /// <summary>
    /// Asks for the whole display, or for the window back, and waits a moment for the answer. Whether it was granted
    /// shows in <see cref="IsFullScreen"/> afterwards.
    /// </summary>
    void RequestFullScreen(bool whole);

    void MoveTo(WindowArea area);
}
