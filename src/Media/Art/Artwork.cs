using SkiaSharp;

namespace Tovoland.Media;

/// <summary>What an SVG file holds, in its own pixels: its top-level groups as separate pictures.</summary>
/// <param name="Slice">The nine-slice insets: left, bottom, right and top.</param>
/// <param name="HasNamedGroups">Without any, the layers are no parts of their own.</param>
/// <param name="Layers">Back to front.</param>
sealed record Artwork(SKRect ViewBox, Vector4 Slice, bool HasNamedGroups, IReadOnlyList<Artwork.Layer> Layers)
{
    /// <summary>A top-level group with an id, or a run of shapes between such groups.</summary>
    public sealed record Layer(string Id, SKPoint Pivot, bool Hidden, Picture Picture);

    /// <summary>Stands for a drawing that is left out: it draws nothing and has no groups of its own.</summary>
    public static Artwork Blank { get; } = new(SKRect.Empty, default, false, []);

    public Drawing ToDrawing(string name)
    {
        var shown = Picture.Stack(Layers.Where(layer => !layer.Hidden).Select(layer => layer.Picture), ViewBox);

        // The insets of a nine-slice count from the edges of the page.
        var picture = Slice == default ? shown : shown.Framed(ViewBox);
        var border = Slice / Sprite.PixelsPerUnit;
        var whole = new Sprite(name, InWorld(picture.Bounds, default), picture) { Border = border };
        return new(whole, HasNamedGroups ? [.. Layers.Select(layer => ToPart(name, layer))] : [])
        {
            IsLeftOut = ReferenceEquals(this, Blank),
        };
    }

    static DrawingPart ToPart(string name, Layer layer) => new(
        layer.Id,
        InWorld(layer.Pivot),
        layer.Hidden,
        new($"{name}#{layer.Id}", InWorld(layer.Picture.Bounds, layer.Pivot), layer.Picture));

    static Vector2 InWorld(SKPoint point) => new Vector2(point.X, 0 - point.Y) / Sprite.PixelsPerUnit;

    static Rect InWorld(SKRect area, SKPoint pivot) => Rect.FromMinMax(
        InWorld(new SKPoint(area.Left, area.Bottom) - pivot), InWorld(new SKPoint(area.Right, area.Top) - pivot));
}
