/*
 * Turns the text of XML attributes into numbers, colours and matrices, through extension methods
 * on the element that holds them. The parsers take the element along so that a fault can name its
 * place. Number lists and transforms are read from the front of a span that shrinks with each
 * turn, and both pass single numbers to ParseNumber. An absent attribute gives null, a fallback,
 * an empty array or the identity matrix.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Reads the values of SVG attributes. What cannot be read is a fault that names its line.</summary>
static class SvgValues
{
    static readonly XName LinkedHref = XName.Get("href", "http://www.w3.org/1999/xlink");

    /// <summary>
    /// The place is 0, 0 unless the tree was loaded with LoadOptions.SetLineInfo.
    /// </summary>
    public static XmlException Fault(this XElement element, string message) =>
        new(message, null, ((IXmlLineInfo)element).LineNumber, ((IXmlLineInfo)element).LinePosition);

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static string? Link(this XElement element) => element.Text("href") ?? element.Attribute(LinkedHref)?.Value;

    public static bool IsHidden(this XElement element) => element.Text("display") == "none";

    /// <summary>A percentage is read as a fraction of 1.</summary>
    public static float Number(this XElement element, string name, float otherwise = 0) =>
        element.Text(name) is { } text ? element.ParseNumber(text) : otherwise;

    public static float ParseNumber(this XElement element, ReadOnlySpan<char> text)
    {
        if (text.EndsWith('%'))
            return element.ParseNumber(text[..^1]) / 100;
        // The invariant culture keeps the point as the decimal sign whatever the machine's locale.
        // Trailing p and x characters are trimmed, so "12px" gives 12.
        return float.TryParse(text.TrimEnd("px"), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw element.Fault($"'{text}' is not a number.");
    }

    public static float[] Numbers(this XElement element, string name) => element.ParseNumbers(element.Text(name));

    public static float[] ParseNumbers(this XElement element, ReadOnlySpan<char> text)
    {
        var numbers = new List<float>();
        // Separators go first, so trailing ones end the loop instead of leaving an empty number to
        // parse. Null text becomes an empty span.
        while (!(text = text.TrimStart(" ,\t\r\n")).IsEmpty)
        {
            var length = NumberLength(text);
            numbers.Add(element.ParseNumber(text[..length]));
            text = text[length..];
        }
        return [.. numbers];
    }

    public static SKColor ParseColor(this XElement element, string text)
    {
        // Each digit of the short form is doubled: #1af becomes #11aaff.
        if (text is ['#', var r, var g, var b])
            text = new(['#', r, r, g, g, b, b]);
        if (Color.TryParse(text, out var color) && (Color32)color is var bytes)
            return new(bytes.R, bytes.G, bytes.B, bytes.A);
        // FromName does not throw for an unknown name, so IsKnownColor has to tell. ToArgb has
        // alpha in its high byte, the layout that SKColor takes.
        return System.Drawing.Color.FromName(text) is { IsKnownColor: true } named
            ? new((uint)named.ToArgb())
            : throw element.Fault($"'{text}' is not a colour.");
    }

    public static SKMatrix Matrix(this XElement element, string name)
    {
        var matrix = SKMatrix.Identity;
        var rest = element.Text(name).AsSpan();
        while (!(rest = rest.TrimStart(" ,\t\r\n")).IsEmpty)
        {
            int open = rest.IndexOf('('), close = rest.IndexOf(')');
            // A missing closing bracket gives -1, which is below any open and so is caught here
            // too.
            if (open < 0 || close < open)
                throw element.Fault($"'{rest}' is not a transform.");
            // The step written last acts on a point first, as SVG has it: "translate(10) scale(2)"
            // takes x = 3 to 6 and then to 16, where the other order would give 26.
            matrix = matrix.PreConcat(
                Step(element, rest[..open].Trim(), element.ParseNumbers(rest[(open + 1)..close])));
            rest = rest[(close + 1)..];
        }
        return matrix;
    }

    /// <summary>The union of two rectangles, of which an empty one counts for nothing.</summary>
    public static SKRect Including(this SKRect one, SKRect other) =>
        one.IsEmpty ? other : other.IsEmpty ? one : SKRect.Union(one, other);

    /// <summary>A sign or a second point begins the next number, with no space between.</summary>
    static int NumberLength(ReadOnlySpan<char> text)
    {
        // The first character is taken untested, as it may be a sign; a length of at least 1 also
        // keeps the loop in ParseNumbers moving.
        var length = 1;
        for (var hasPoint = text[0] == '.'; length < text.Length; length++)
        {
            var next = text[length];
            // Letters keep units and exponents with their number: "1e-5" is one number, but "10-5"
            // is 10 and -5, and "1.5.5" is 1.5 and .5.
            var belongs =
                next == '.' ? !hasPoint : char.IsLetterOrDigit(next) || next == '-' && text[length - 1] == 'e';
            if (!belongs)
                break;
            hasPoint |= next == '.';
        }
        return length;
    }

    /// <summary>
    /// The name and the count of values choose the case together. SVG lists a matrix column by
    /// column and SKMatrix takes it row by row, hence a, c, x, b, d, y.
    /// </summary>
    static SKMatrix Step(XElement element, ReadOnlySpan<char> kind, float[] values) => (kind.ToString(), values) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
        ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
        ("skewX", [var angle]) => SKMatrix.CreateSkew(float.TanPi(angle / 180), 0),
        ("skewY", [var angle]) => SKMatrix.CreateSkew(0, float.TanPi(angle / 180)),
        ("matrix", [var a, var b, var c, var d, var x, var y]) => new(a, c, x, b, d, y, 0, 0, 1),
        _ => throw element.Fault($"'{kind}' with {values.Length} values is not a transform."),
    };
}
