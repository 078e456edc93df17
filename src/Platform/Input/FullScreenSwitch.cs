namespace Tovoland.Platform;

/// <summary>
/// Switches a window between its own place and the whole display, and keeps the place to come back to. A request
/// for the whole display may not be granted, so what follows it goes by what the window has become, not by what was
/// asked.
/// </summary>
public sealed class FullScreenSwitch(IFullScreenWindow window)
{
    WindowArea? windowed;

    public void Switch()
    {
        if (window.IsFullScreen)
            Leave();
        else
            Enter();
    }

    /// <summary>
    /// The place is taken before asking, as the system may move the window onto the display first; where nothing
    /// grants the request, it stays moved until it is put back.
    /// </summary>
    void Enter()
    {
        var place = window.Area;
        windowed = place;
        window.RequestFullScreen(whole: true);
        if (!window.IsFullScreen)
            window.MoveTo(place);
    }

    /// <summary>Some window managers leave the window as large as the display when it comes back.</summary>
    void Leave()
    {
        window.RequestFullScreen(whole: false);
        if (window.IsFullScreen || windowed is not { } place)
            return;
        window.MoveTo(place);
    }
}
