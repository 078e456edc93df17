using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>
/// Hands an X window manager the icon in each of its sizes, so that a task bar shows the small ones as drawn. SDL
/// passes on one image only, which the window manager would shrink.
/// </summary>
static unsafe partial class X11Icon
{
    const string Library = "libX11.so.6";
    const int ReplaceMode = 0;
    const int BitsPerItem = 32;

    /// <summary>Does nothing unless the window is on an X display.</summary>
    public static void Show(SDL_Window* window, IReadOnlyList<SKBitmap> images)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;
        var items = Items(images);
        fixed (nuint* first = items)
        {
            XChangeProperty(
                display, id, XInternAtom(display, "_NET_WM_ICON", false), XInternAtom(display, "CARDINAL", false),
                BitsPerItem, ReplaceMode, first, items.Length);
        }
        XFlush(display);
    }

    /// <summary>
    /// Each image as its width, its height and its pixels row by row, each pixel 0xAARRGGBB with straight alpha in an
    /// item as wide as a C long, as the property is read.
    /// </summary>
    internal static nuint[] Items(IReadOnlyList<SKBitmap> images)
    {
        var items = new nuint[images.Sum(image => 2 + image.Width * image.Height)];
        var next = 0;
        foreach (var image in images)
        {
            items[next++] = (nuint)image.Width;
            items[next++] = (nuint)image.Height;
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                    items[next++] = (uint)image.GetPixel(x, y);
            }
        }
        return items;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(
        nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, nuint* data, int items);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);
}
