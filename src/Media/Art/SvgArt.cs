using System.Collections.Concurrent;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// Makes drawings of SVG files, or of their pressings alone where the files are missing. A file is read once in a
/// process, and again only if it has changed.
/// </summary>
public sealed class SvgArt : IArtSource
{
    readonly ConcurrentDictionary<(string Path, DateTime Written), Lazy<Drawing>> drawings = [];

    public Drawing? Read(string name)
    {
        var svgPath = DataFolder.Find($"Art/{name}.svg");
        if ((svgPath ?? Pressing.Find(name)) is not { } path)
            return null;
        return drawings.GetOrAdd(
            (path, File.GetLastWriteTimeUtc(path)),
            _ => new(() => (Pressing.Read(name, svgPath) ?? SvgFile.Read(svgPath!)).ToDrawing(name))).Value;
    }

    public Texture Rasterise(Sprite sprite)
    {
        var picture = (Picture)sprite.Source!;
        var area = SKRectI.Round(picture.Bounds);
        area.Size = new(Math.Max(1, area.Width), Math.Max(1, area.Height));
        var pixels = new Color32[area.Width * area.Height];
        picture.Rasterise(1, area, pixels, SKAlphaType.Unpremul);
        return new(area.Width, area.Height, pixels);
    }
}
