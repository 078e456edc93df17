/*
 * Holds one static RGBA texture that is created with the object, filled by Upload one rectangle at
 * a time and destroyed by Dispose, after which the handle must not be used.
 */
using SDL;
using SkiaSharp;
using Tovoland.Media;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>A texture of SDL's renderer.</summary>
sealed unsafe class SdlTexture(SDL_Renderer* renderer, int width, int height) : IDeviceTexture
{
    public SDL_Texture* Handle { get; } =
        SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);

    public static SDL_Rect ToSdl(SKRectI area) =>
        new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };

    public void Upload(SKRectI area, ReadOnlySpan<Color32> pixels, int stride)
    {
        var target = ToSdl(area);
        // Stride counts pixels but SDL wants bytes per row, hence the multiplication.
        fixed (Color32* source = pixels)
            SDL_UpdateTexture(Handle, &target, (nint)source, stride * sizeof(Color32));
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
