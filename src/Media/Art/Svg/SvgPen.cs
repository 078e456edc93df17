/*
 * Carries the inherited paint settings down the element tree as a value. Inside copies the pen and
 * lets Take apply an element's attributes to the copy, so the outer pen and the element's siblings
 * are not touched. A chain of pens must start from new SvgPen(), whose initialisers set the
 * starting values; default(SvgPen) would leave the strings and dashes null.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>The way of filling and stroking that an SVG element inherits from those around it.</summary>
record struct SvgPen()
{
    public const string None = "none";

    public string Fill = "#000";
    public string Stroke = None;
    public string CurrentColor = "#000";
    public float FillOpacity = 1;
    public float StrokeOpacity = 1;
    public float Width = 1;
    public float MiterLimit = 4;
    public float DashOffset;
    public float[] Dashes = [];
    public SKStrokeCap Cap;
    public SKStrokeJoin Join;
    public bool EvenOdd;
    public bool StrokeFirst;

    public readonly bool Fills => Fill != None;
    /// <summary>
    /// A width of zero counts as no stroke, where Skia would draw a hairline.
    /// </summary>
    public readonly bool Strokes => Stroke != None && Width > 0;

    public readonly SvgPen Inside(XElement element)
    {
        var pen = this;
        for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
            pen.Take(element, attribute.Name.LocalName, attribute.Value);
        return pen;
    }

    /// <summary>
    /// Opacity, transform and clip-path are not taken in here, since they are not inherited: the
    /// painter applies them to the element itself.
    /// </summary>
    void Take(XElement element, string name, string value)
    {
        switch (name)
        {
            case "fill": Fill = value; break;
            case "stroke": Stroke = value; break;
            case "color": CurrentColor = value; break;
            case "fill-opacity": FillOpacity = element.ParseNumber(value); break;
            case "stroke-opacity": StrokeOpacity = element.ParseNumber(value); break;
            case "stroke-width": Width = element.ParseNumber(value); break;
            case "stroke-miterlimit": MiterLimit = element.ParseNumber(value); break;
            case "stroke-dashoffset": DashOffset = element.ParseNumber(value); break;
            case "stroke-dasharray": Dashes = value == None ? [] : element.ParseNumbers(value); break;
            case "stroke-linecap": Cap = CapNamed(value); break;
            case "stroke-linejoin": Join = JoinNamed(value); break;
            // Any other value sets the rule back, so an inner nonzero undoes an outer evenodd.
            case "fill-rule": EvenOdd = value == "evenodd"; break;
            case "paint-order": StrokeFirst = value.StartsWith("stroke", StringComparison.Ordinal); break;
            // These stop the drawing with a fault, while names that no case lists are passed over.
            case "style" or "class" or "mask" or "filter" or "pathLength" or "vector-effect":
                throw element.Fault($"The game does not draw the attribute '{name}'.");
        }
    }

    static SKStrokeCap CapNamed(string name) =>
        name switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt };

    static SKStrokeJoin JoinNamed(string name) =>
        name switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter };
}
