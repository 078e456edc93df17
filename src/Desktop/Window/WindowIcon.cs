using SDL;
using SkiaSharp;
using Tovoland.Media;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>Gives a window the game's icon, where the system shows one: in its title bar, task bar or dock.</summary>
static class WindowIcon
{
    public static unsafe void Show(SDL_Window* window)
    {
        if (OperatingSystem.IsWindows() && WindowsIcon.Show(window))
            return;
        var images = Images();
        try
        {
            if (images.Find(image => image.Width == ProgramIcon.Largest) is not { } largest)
            {
                Terminal.Warning("The window has no icon, since the game's cannot be read.");
                return;
            }
            var surface = SDL_CreateSurfaceFrom(
                largest.Width, largest.Height, SDL_PIXELFORMAT_RGBA32, largest.GetPixels(), largest.RowBytes);
            if (surface is null)
                return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
            X11Icon.Show(window, images);
        }
        finally
        {
            images.ForEach(image => image.Dispose());
        }
    }

    /// <summary>The shipped image of each size that can be read, smallest first.</summary>
    internal static List<SKBitmap> Images() => [.. ProgramIcon.Sizes.Select(Read).OfType<SKBitmap>()];

    /// <summary>In the byte order and with the straight alpha that SDL takes.</summary>
    static SKBitmap? Read(int size)
    {
        var path = DataFolder.Find($".rendered/{ProgramIcon.Folder}/{ProgramIcon.ImageFileOf(size)}");
        if (path is null)
            return null;
        using var codec = SKCodec.Create(path);
        var image = codec is null
            ? null
            : SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        if (image is null)
            Terminal.Warning($"{path} cannot be read, so the window's icon goes without that size.");
        return image;
    }
}
