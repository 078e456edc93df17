/*
 * Builds the Skia shader that paints one shape with an SVG gradient. Geometry, units, transform
 * and spread are read from the gradient, colours and offsets from the owner of the stops, so one
 * gradient can borrow another's colours. Each call makes a new shader, which the caller disposes.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Turns the gradients of SVG into shaders.</summary>
static class SvgGradients
{
    /// <param name="stopsOwner">The gradient itself, or the one whose stops it borrows.</param>
    /// <param name="box">The bounds of the shape that is painted.</param>
    public static SKShader Shader(XElement gradient, XElement stopsOwner, SKRect box)
    {
        var stops = stopsOwner.Elements().ToList();
        var colors = stops.ConvertAll(ColorOf).ToArray();
        var offsets = stops.ConvertAll(stop => stop.Number("offset")).ToArray();
        var matrix = gradient.Matrix("gradientTransform");
        // Other units are fractions of the painted box, so the gradient's own transform runs first
        // and the box then scales and shifts the result: x 0.5 in a box 40 wide that starts at 10
        // lands on 30.
        if (gradient.Text("gradientUnits") != "userSpaceOnUse")
            matrix = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top).PreConcat(matrix);
        var spread = gradient.Text("spreadMethod") switch
        {
            "repeat" => SKShaderTileMode.Repeat,
            "reflect" => SKShaderTileMode.Mirror,
            _ => SKShaderTileMode.Clamp,
        };

        if (gradient.Name.LocalName == "linearGradient")
        {
            var from = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
            var to = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
            return SKShader.CreateLinearGradient(from, to, colors, offsets, spread, matrix);
        }

        var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
        // A missing focus falls on the centre, which gives a plain radial gradient.
        var focus = new SKPoint(gradient.Number("fx", centre.X), gradient.Number("fy", centre.Y));
        var radius = gradient.Number("r", 0.5f);
        return SKShader.CreateTwoPointConicalGradient(focus, 0, centre, radius, colors, offsets, spread, matrix);
    }

    static SKColor ColorOf(XElement stop)
    {
        var color = stop.ParseColor(stop.Text("stop-color") ?? "#000");
        // The opacity multiplies the alpha that the colour has already: 255 at 0.5 is 127.5, kept
        // as 128.
        return color.WithAlpha((byte)MathF.Round(color.Alpha * stop.Number("stop-opacity", 1)));
    }
}
