using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Recorded drawing that can be rasterised at any scale, on any thread. Its y axis points down.</summary>
public sealed class Picture(SKPicture recording, SKRect bounds)
{
    /// <summary>Around everything that is drawn; empty when nothing is.</summary>
    public SKRect Bounds => bounds;

    /// <param name="limit">Whatever lies outside this is cut off.</param>
    /// <param name="draw">Draws, and answers the bounds of what it drew.</param>
    public static Picture Record(SKRect limit, Func<SKCanvas, SKRect> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(limit, useRTree: true);
        var drawn = SKRect.Intersect(draw(canvas), limit);
        return new(recorder.EndRecording(), drawn);
    }

    public Picture Framed(SKRect frame) => new(recording, frame);

    public void DrawOn(SKCanvas canvas) => canvas.DrawPicture(recording);

    /// <summary>Fills RGBA pixels with one area of the picture, enlarged by a scale.</summary>
    /// <param name="area">In the pixels of the enlarged picture.</param>
    public unsafe void Rasterise(
        float scale, SKRectI area, Span<Color32> pixels, SKAlphaType alpha = SKAlphaType.Premul)
    {
        pixels.Clear();
        var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, alpha);
        fixed (Color32* address = pixels[..(area.Width * area.Height)])
        {
            using var surface = SKSurface.Create(format, (nint)address);
            var canvas = surface.Canvas;
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(scale);
            DrawOn(canvas);
        }
    }
}
