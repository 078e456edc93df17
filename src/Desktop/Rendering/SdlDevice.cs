/*
 * Owns an SDL renderer for one window and turns the engine's triangles into SDL geometry calls. A
 * frame goes from Clear through any number of Draw calls to Present, and pixels are read back
 * before Present. The clip last set is remembered between draws.
 */
using SDL;
using SkiaSharp;
using Tovoland.Media;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>
/// Draws through SDL's renderer. Never its software one, which gets rotated premultiplied quads wrong.
/// </summary>
public sealed unsafe class SdlDevice : IGraphicsDevice, IDisposable
{
    /// <summary>What this system's renderers draw with, for the reason when none can be made.</summary>
    public static readonly string GraphicsSystem =
        OperatingSystem.IsWindows() ? "Direct3D 11 or OpenGL"
        : OperatingSystem.IsMacOS() ? "Metal or OpenGL"
        : "OpenGL";

    readonly SDL_Renderer* renderer;
    /// <summary>
    /// Must match what the renderer holds: a clip set anywhere but in Draw would leave this stale,
    /// and the next change could be skipped.
    /// </summary>
    SKRectI currentClip;

    /// <exception cref="DisplayException">There is no accelerated renderer.</exception>
    public SdlDevice(SDL_Window* window)
    {
        // SDL tries these names in order. The software renderer is not among them, so a system
        // with none of them gets null and the exception.
        renderer = SDL_CreateRenderer(window, "direct3d11,metal,opengl,opengles2");
        if (renderer is null)
            throw new DisplayException($"{GraphicsSystem} is not available");
        // Present does not wait for the display, so the pace of frames is up to the caller.
        SDL_SetRenderVSync(renderer, 0);
    }

    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            // Kept to at least 1 each way, so that callers can divide by the size.
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public IDeviceTexture CreateTexture(int width, int height) => new SdlTexture(renderer, width, height);

    public void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(renderer);
    }

    public void Draw(
        IDeviceTexture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, SKRectI clip, bool blend)
    {
        if (clip != currentClip)
        {
            var area = SdlTexture.ToSdl(currentClip = clip);
            SDL_SetRenderClipRect(renderer, &area);
        }

        var mode = (SDL_BlendMode)(blend ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_NONE);
        // SDL takes the blend mode from the texture when there is one, and from the renderer's
        // draw state when there is none, so it is set in just the place that counts.
        var handle = texture is SdlTexture own ? own.Handle : null;
        if (handle is null)
            SDL_SetRenderDrawBlendMode(renderer, mode);
        else
            SDL_SetTextureBlendMode(handle, mode);

        // Our vertices are laid out exactly as SDL's are.
        fixed (Vertex* corners = vertices)
        fixed (int* order = indices)
            SDL_RenderGeometry(renderer, handle, (SDL_Vertex*)corners, vertices.Length, order, indices.Length);
    }

    public Texture ReadPixels()
    {
        var surface = SDL_RenderReadPixels(renderer, null);
        if (surface is null)
            throw new DisplayException("the frame cannot be read back");
        var (width, height) = (surface->w, surface->h);
        // Rows are packed here without gaps, while the surface's rows are pitch bytes apart and in
        // its own format; the conversion bridges both.
        var pixels = new Color32[width * height];
        fixed (Color32* target = pixels)
            SDL_ConvertPixels(
                width, height, surface->format, surface->pixels, surface->pitch,
                SDL_PIXELFORMAT_RGBA32, (nint)target, width * sizeof(Color32));
        SDL_DestroySurface(surface);
        return new(width, height, pixels);
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>Waits until all that was asked for has been drawn, by reading a pixel of it.</summary>
    public void Finish()
    {
        // The read makes SDL send its queued commands and wait for their result, so a timing that
        // ends after it includes the drawing. One pixel keeps the copy itself small.
        var corner = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &corner));
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);
}
