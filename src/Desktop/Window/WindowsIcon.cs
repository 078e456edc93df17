using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>
/// Gives a Windows window the program's own icon in the two sizes that the system asks for: the small one for the
/// title bar, the large one for the task bar and the window switcher. Each is loaded at its size from the icon inside
/// the program, so the small ones show the mark as it is drawn for them. SDL would hand the window one large image,
/// which the system shrinks.
/// </summary>
static unsafe partial class WindowsIcon
{
    const string Library = "user32.dll";

    /// <summary>
    /// The number under which the compiler puts the icon in the program, the one by which the system knows a program's
    /// own icon.
    /// </summary>
    internal const nint IconName = 32512;

    const uint IconImage = 1;
    const uint DefaultColours = 0;
    const uint SetIconMessage = 0x0080;
    const nint SmallIcon = 0;
    const nint LargeIcon = 1;
    const int SmallIconWidth = 49;
    const int LargeIconWidth = 11;

    /// <summary>
    /// Whether the window has its icons: not unless it is a Windows window and the program carries its icon. They are
    /// kept as long as the window, and the system frees them with the program.
    /// </summary>
    public static bool Show(SDL_Window* window)
    {
        var handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        if (handle == 0)
            return false;
        var program = GetModuleHandleW(null);
        var dotsPerInch = GetDpiForWindow(handle);
        var small = Load(program, GetSystemMetricsForDpi(SmallIconWidth, dotsPerInch));
        var large = Load(program, GetSystemMetricsForDpi(LargeIconWidth, dotsPerInch));
        if (small == 0 || large == 0)
        {
            // One size may have loaded where the other did not; it is let go, as the window does not keep it.
            foreach (var made in (ReadOnlySpan<nint>)[small, large])
                if (made != 0)
                    DestroyIcon(made);
            return false;
        }
        SendMessageW(handle, SetIconMessage, SmallIcon, small);
        SendMessageW(handle, SetIconMessage, LargeIcon, large);
        return true;
    }

    /// <summary>The image of the size in the program's icon, or the nearest one scaled to it.</summary>
    static nint Load(nint program, int size) =>
        LoadImageW(program, IconName, IconImage, size, size, DefaultColours);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetModuleHandleW(string? name);

    [LibraryImport(Library)]
    private static partial nint LoadImageW(nint module, nint name, uint type, int width, int height, uint options);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool DestroyIcon(nint icon);

    [LibraryImport(Library)]
    private static partial uint GetDpiForWindow(nint window);

    [LibraryImport(Library)]
    private static partial int GetSystemMetricsForDpi(int metric, uint dotsPerInch);

    [LibraryImport(Library)]
    private static partial nint SendMessageW(nint window, uint message, nint kind, nint icon);
}
