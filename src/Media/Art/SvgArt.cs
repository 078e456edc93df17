using System.Collections.Concurrent;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Makes drawings of SVG files. A file is read once in a process, and again only if it has changed.</summary>
public sealed class SvgArt : IArtSource
{
    readonly ConcurrentDictionary<(string Path, DateTime Written), Lazy<Drawing>> drawings = [];

    /// <summary>Reads all the shipped drawings on half of the processors, so that scenes find them ready.</summary>
    public static Task ReadAhead() => Task.Run(() => Parallel.ForEach(
        DataFolder.Names("Art", ".svg"),
        new() { MaxDegreeOfParallelism = (Environment.ProcessorCount + 1) / 2 },
        TryLoad));

    public Drawing Read(string name, string path) =>
        drawings.GetOrAdd((path, File.GetLastWriteTimeUtc(path)),
            _ => new(() => Compose(name, SvgFile.Read(path)))).Value;

    public Texture Rasterise(Sprite sprite)
    {
        var picture = (Picture)sprite.Source!;
        var area = SKRectI.Round(picture.Bounds);
        area.Size = new(Math.Max(1, area.Width), Math.Max(1, area.Height));
        var pixels = new Color32[area.Width * area.Height];
        picture.Rasterise(1, area, pixels, SKAlphaType.Unpremul);
        return new(area.Width, area.Height, pixels);
    }

    static void TryLoad(string name)
    {
        try
        {
            Assets.Load<Drawing>(name);
        }
        catch (InvalidDataException)
        {
            // Whoever needs this drawing meets the same fault, and reports it.
        }
    }

    static Drawing Compose(string name, SvgFile file)
    {
        // The insets of a nine-slice count from the edges of the page.
        var picture = file.Slice == default ? file.Whole : file.Whole.Framed(file.ViewBox);
        var border = file.Slice / Sprite.PixelsPerUnit;
        var whole = new Sprite(name, InWorld(picture.Bounds, default), picture) { Border = border };
        return new(whole, [.. file.Parts.Select(part => new DrawingPart(
            part.Id,
            InWorld(part.Pivot),
            part.Hidden,
            new($"{name}#{part.Id}", InWorld(part.Picture.Bounds, part.Pivot), part.Picture)))]);
    }

    static Vector2 InWorld(SKPoint point) => new Vector2(point.X, 0 - point.Y) / Sprite.PixelsPerUnit;

    static Rect InWorld(SKRect area, SKPoint pivot) => Rect.FromMinMax(
        InWorld(new SKPoint(area.Left, area.Bottom) - pivot), InWorld(new SKPoint(area.Right, area.Top) - pivot));
}
