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
        using var pixels = Read();
        if (pixels is null)
        {
            Terminal.Warning("The window has no icon, since the game's cannot be read.");
            return;
        }
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        if (surface is null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>In the byte order and with the straight alpha that SDL takes.</summary>
    static SKBitmap? Read()
    {
        var path = DataFolder.Find($".rendered/{ProgramIcon.Folder}/{ProgramIcon.ImageFile}");
        using var codec = path is null ? null : SKCodec.Create(path);
        return codec is null
            ? null
            : SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
    }
}
