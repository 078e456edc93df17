/*
 * Turns one shape element into a new path in the element's own coordinates, leaving its transform
 * and fill rule to the painter. Outline picks the attributes to read by the element's name, and
 * raises a fault for broken path data or an element it does not know. The caller owns the path.
 * Box also gives the painter the cell of a pattern.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Turns the shape elements of SVG into paths.</summary>
static class SvgShapes
{
    public static SKPath Outline(XElement shape)
    {
        if (shape.Name.LocalName == "path")
            return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw shape.Fault("The path data is broken.");

        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "circle":
                path.AddOval(Oval(shape, shape.Number("r"), shape.Number("r")));
                break;
            case "ellipse":
                path.AddOval(Oval(shape, Radius(shape, "rx", "ry"), Radius(shape, "ry", "rx")));
                break;
            case "rect":
                var box = Box(shape);
                // Corner radii stop at half the side: rx 8 on a rect 10 wide becomes 5.
                var across = MathF.Min(Radius(shape, "rx", "ry"), box.Width / 2);
                path.AddRoundRect(box, across, MathF.Min(Radius(shape, "ry", "rx"), box.Height / 2));
                break;
            case "line":
                path.MoveTo(shape.Number("x1"), shape.Number("y1"));
                path.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            case "polygon" or "polyline":
                // A lone last number serves as both coordinates, which keeps the index in range: 1
                // 2 3 gives (1, 2) and (3, 3).
                var points = shape.Numbers("points").Chunk(2).Select(pair => new SKPoint(pair[0], pair[^1]));
                path.AddPoly(points.ToArray(), shape.Name.LocalName == "polygon");
                break;
            default:
                throw shape.Fault($"The game does not draw <{shape.Name.LocalName}>.");
        }
        return path.Detach();
    }

    public static SKRect Box(XElement element) =>
        SKRect.Create(element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height"));

    /// <summary>
    /// A radius left out takes the value of the other, so rx 4 alone rounds corners by 4 both ways.
    /// </summary>
    static float Radius(XElement shape, string name, string other) => shape.Number(name, shape.Number(other));

    static SKRect Oval(XElement shape, float rx, float ry) =>
        SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry);
}
