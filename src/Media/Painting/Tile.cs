using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// A square of a raster. It is rasterised on any thread, then trimmed to what is not transparent and stored in an
/// atlas; a tile of one colour needs no room there.
/// </summary>
sealed class Tile(Raster raster, SKRectI square)
{
    /// <summary>The square and a rim of one pixel, which keeps filtering from showing the joins.</summary>
    readonly SKRectI sampled = SKRectI.Inflate(square, 1, 1);

    Color32[]? pixels;
    SKRectI trimmed;
    bool isStored;

    /// <summary>The part of the raster that the tile shows, in pixels.</summary>
    public Rect Area => new(trimmed.Left, trimmed.Top, trimmed.Width, trimmed.Height);

    public bool IsReady => isStored && Page is not { IsRetired: true };
    public bool IsOpaque { get; private set; }
    public Color? PlainColor { get; private set; }
    public AtlasPage? Page { get; private set; }

    /// <summary>From a pixel of the raster to its place on the page.</summary>
    public Vector2 PageOffset { get; private set; }

    /// <summary>The rasterising that has been started and not yet stored.</summary>
    public Task? Work { get; private set; }

    public int LastWanted { get; set; }

    /// <summary>Keeps the tile's page from being reused while this frame is painted.</summary>
    public void Show(int frame)
    {
        LastWanted = frame;
        Page?.LastShown = frame;
    }

    /// <summary>False if the tile is ready, or on its way already.</summary>
    public bool Start()
    {
        if (IsReady || Work is not null)
            return false;
        Work = Task.Run(Rasterise);
        return true;
    }

    /// <summary>Waits for the pixels and uploads them.</summary>
    public void Finish(int frame)
    {
        if (Work is null)
            return;
        Work.Wait();
        (Work, Page, isStored, LastWanted) = (null, null, true, frame);
        if (PlainColor is null)
        {
            var kept = SKRectI.Inflate(trimmed, 1, 1);
            (Page, var place) = raster.Atlas.Reserve(this, kept.Size, frame);
            var first = (kept.Top - sampled.Top) * sampled.Width + kept.Left - sampled.Left;
            Page.Texture.Upload(SKRectI.Create(place, kept.Size), pixels.AsSpan(first), sampled.Width);
            PageOffset = new(place.X - kept.Left, place.Y - kept.Top);
        }
        ArrayPool<Color32>.Shared.Return(pixels!);
        pixels = null;
    }

    void Rasterise()
    {
        var count = sampled.Width * sampled.Height;
        pixels = ArrayPool<Color32>.Shared.Rent(count);
        raster.Picture.Rasterise(raster.Scale, sampled, pixels.AsSpan(0, count));

        // Alpha is the highest byte of each word.
        var words = MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan(0, count));
        IsOpaque = !words.ContainsAnyExceptInRange(0xff000000, uint.MaxValue);
        var isPlain = !words.ContainsAnyExcept(words[0]) && (IsOpaque || words[0] == 0);
        PlainColor = isPlain ? (Color)pixels[0] : null;
        trimmed = SKRectI.Intersect(square, SKRectI.Inflate(Ink.Bounds<uint>(words, sampled) ?? sampled, 1, 1));
    }
}
