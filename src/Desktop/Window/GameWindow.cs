using SDL;
using Tovoland.Media;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>The native window, with the device and the painter that draw in it.</summary>
public sealed unsafe class GameWindow : IFullScreenWindow, IDisposable
{
    const string Title = "Tovo Haven";

    readonly SDL_Window* window;
    readonly FullScreenSwitch fullScreen;
    bool allowsScreenSaver;

    /// <summary>Whether the display was made ready ahead, by <see cref="PrepareDisplay"/>.</summary>
    static bool prepared;

    GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SetInputHints();
        if (!prepared && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("there is no display");
        prepared = false;
        if (OperatingSystem.IsLinux())
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL;
        window = SDL_CreateWindow(Title, width, height, flags);
        if (window is null)
            throw new DisplayException($"no window for {SdlDevice.GraphicsSystem} can be opened");
        Device = new(window);
        Painter = new(Device);
        fullScreen = new(this);
        FitScreen();
    }

    public SdlDevice Device { get; }
    public FramePainter Painter { get; }

    /// <summary>
    /// Gets the display ready for the window that <see cref="Open"/> opens, which takes a while and reads nothing of the
    /// game's data, so that other work can be done meanwhile. Where it cannot, <see cref="Open"/> says why.
    /// </summary>
    public static void PrepareDisplay()
    {
        try
        {
            SetVideoDriver();
            SetInputHints();
            prepared = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
        catch (Exception unloadable) when (unloadable is DllNotFoundException or EntryPointNotFoundException
            or BadImageFormatException)
        {
        }
    }

    /// <exception cref="DisplayException">There is no display, or no OpenGL.</exception>
    public static GameWindow Open()
    {
        SetVideoDriver();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var opened = new GameWindow(Screen.DefaultWidth, Screen.Height, flags);
        WindowIcon.Show(opened.window);
        SDL_SetWindowMinimumSize(opened.window, WindowArea.SmallestWidth, WindowArea.SmallestHeight);
        opened.Place(0, 0, 0, 0);
        SDL_ShowWindow(opened.window);
        opened.PlaceInsideFrame();
        return opened;
    }

    /// <summary>
    /// A window that nobody sees, which on Linux needs no display. It draws just what a real one does.
    /// </summary>
    public static GameWindow Offscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return new(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Left to itself, SDL would fall back on a driver that shows nothing.</summary>
    static void SetVideoDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
    }

    static void SetInputHints()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>Between this window and the whole display, on which the game is played on a tablet.</summary>
    public void SwitchFullScreen() => fullScreen.Switch();

    bool IFullScreenWindow.IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    WindowArea IFullScreenWindow.Area
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(window, &x, &y);
            SDL_GetWindowSize(window, &width, &height);
            return new(x, y, width, height);
        }
    }

    /// <summary>SDL only sends the request; the window manager answers it, if there is one, within the wait.</summary>
    void IFullScreenWindow.RequestFullScreen(bool whole)
    {
        SDL_SetWindowFullscreen(window, whole);
        SDL_SyncWindow(window);
    }

    void IFullScreenWindow.MoveTo(WindowArea area)
    {
        SDL_SetWindowSize(window, area.Width, area.Height);
        SDL_SetWindowPosition(window, area.X, area.Y);
        SDL_SyncWindow(window);
    }

    public void FitScreen() => Screen.Fit(Device.Size.Width, Device.Size.Height);

    /// <summary>From the window's own points, which on a dense display are larger than pixels.</summary>
    public Vector2 PointToScreen(float x, float y) =>
        PixelToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>From a place that runs from 0 to 1 across the window.</summary>
    public Vector2 FractionToScreen(float x, float y) =>
        PixelToScreen(new(x * Device.Size.Width, y * Device.Size.Height));

    public void ShowFrame()
    {
        Painter.Paint();
        Device.Present();
        FollowSleepTimeout();
    }

    public void Dispose()
    {
        Painter.Dispose();
        Device.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The frame is known only once the window manager has put the window on the display.</summary>
    void PlaceInsideFrame()
    {
        int top, left, bottom, right;
        SDL_SyncWindow(window);
        if (SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) && top + left + bottom + right > 0)
        {
            Place(top, left, bottom, right);
            SDL_SyncWindow(window);
        }
    }

    /// <summary>Leaves the window as SDL opened it where the display does not say what room it has.</summary>
    void Place(int top, int left, int bottom, int right)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            return;
        var area = WindowArea.Opening(new(room.x, room.y, room.w, room.h), top, left, bottom, right);
        SDL_SetWindowSize(window, area.Width, area.Height);
        SDL_SetWindowPosition(window, area.X, area.Y);
    }

    void FollowSleepTimeout()
    {
        var maySleep = Screen.SleepTimeout == Screen.SystemSleepTimeout;
        if (maySleep == allowsScreenSaver)
            return;
        allowsScreenSaver = maySleep;
        _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    Vector2 PixelToScreen(Vector2 pixel) => new Letterbox(Device.Size, Screen.Size).ToScreen(pixel);
}
