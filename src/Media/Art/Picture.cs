using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Recorded drawing that can be rasterised at any scale, on any thread. Its y axis points down.</summary>
public sealed class Picture(SKPicture recording, SKRect bounds)
{
    /// <summary>Around everything that is drawn; empty when nothing is.</summary>
    public SKRect Bounds => bounds;

    /// <summary>Whatever is drawn outside the frame is cut off.</summary>
    public static Picture Record(SKRect frame, Action<SKCanvas> draw) => new(Recording(frame, draw), frame);

    /// <summary>A picture whose bounds close in on what is really drawn within the frame.</summary>
    public static Picture Trimmed(SKRect frame, Action<SKCanvas> draw)
    {
        var recording = Recording(frame, draw);
        return new(recording, SKRect.Intersect(frame, Ink.Bounds(recording)));
    }

    /// <summary>Pictures laid over each other, back to front.</summary>
    public static Picture Stack(IEnumerable<Picture> layers, SKRect frame)
    {
        var inked = layers.Where(layer => !layer.Bounds.IsEmpty).ToList();
        var bounds = inked.Select(layer => layer.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);
        return new(Recording(frame, canvas => inked.ForEach(layer => layer.DrawOn(canvas))), bounds);
    }

    /// <exception cref="InvalidDataException">The bytes are not what <see cref="Serialise"/> gave.</exception>
    public static Picture Deserialise(SKRect bounds, byte[] bytes)
    {
        using var stored = SKPicture.Deserialize(bytes) ?? throw new InvalidDataException("The picture is damaged.");

        // Recording it anew gives it back the index by which a tile skips the shapes that lie elsewhere.
        return new(Recording(stored.CullRect, stored.Playback), bounds);
    }

    public byte[] Serialise()
    {
        using var data = recording.Serialize();
        return data.ToArray();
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

    static SKPicture Recording(SKRect frame, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(frame, useRTree: true));
        return recorder.EndRecording();
    }
}
