using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// A drawing read from SVG: its top-level groups as separate pictures, and all that show as one. We read the plain
/// subset of SVG that the art keeps to ourselves, because a general reader takes ten times as long over the house.
/// </summary>
public sealed class SvgFile
{
    /// <summary>A top-level group with an id, or a run of shapes between such groups.</summary>
    public sealed record Part(string Id, SKPoint Pivot, bool Hidden, Picture Picture);

    SvgFile(XElement root)
    {
        ViewBox = root.Numbers("viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw root.Fault("The drawing needs a viewBox.");
        Slice = root.Numbers("data-slice") is [var left, var top, var right, var bottom]
            ? new(left, bottom, right, top)
            : default;

        using var painter = new SvgPainter(root);
        var content = root.Elements().Where(SvgPainter.IsDrawn).ToList();
        if (content.Exists(IsNamedGroup))
        {
            Parts = [.. Runs(content).Select((run, index) => ReadPart(painter, run, index))];
            Whole = Picture.Record(ViewBox, DrawShownParts);
        }
        else
        {
            Whole = painter.Record(content.Where(element => !element.IsHidden()), ViewBox);
        }
    }

    public SKRect ViewBox { get; }

    /// <summary>The nine-slice insets: left, bottom, right and top.</summary>
    public Vector4 Slice { get; }

    /// <summary>Back to front; none when the drawing has no named groups.</summary>
    public IReadOnlyList<Part> Parts { get; } = [];

    public Picture Whole { get; }

    /// <exception cref="InvalidDataException">The file is broken, or uses what the game cannot draw.</exception>
    public static SvgFile Read(string path)
    {
        try
        {
            return new(XElement.Load(path, LoadOptions.SetLineInfo));
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"{path}({fault.LineNumber}): {fault.Message}", fault);
        }
    }

    static bool IsNamedGroup(XElement element) => element.Name.LocalName == "g" && element.Text("id") is not null;

    static IEnumerable<List<XElement>> Runs(List<XElement> content)
    {
        for (int start = 0, end = 1; end <= content.Count; end++)
        {
            if (end < content.Count && !IsNamedGroup(content[start]) && !IsNamedGroup(content[end]))
                continue;
            yield return content[start..end];
            start = end;
        }
    }

    Part ReadPart(SvgPainter painter, List<XElement> run, int index)
    {
        var group = run[0];
        if (!IsNamedGroup(group))
            return new($"part-{index}", default, false, painter.Record(run.Where(one => !one.IsHidden()), ViewBox));

        var pivot = group.Numbers("data-pivot") is [var x, var y]
            ? new(x, y)
            : group.Matrix("transform").MapPoint(0, 0);
        return new(group.Text("id")!, pivot, group.IsHidden(), painter.Record(run, ViewBox));
    }

    SKRect DrawShownParts(SKCanvas canvas)
    {
        var bounds = SKRect.Empty;
        foreach (var part in Parts.Where(part => !part.Hidden))
        {
            part.Picture.DrawOn(canvas);
            bounds = bounds.Including(part.Picture.Bounds);
        }
        return bounds;
    }
}
