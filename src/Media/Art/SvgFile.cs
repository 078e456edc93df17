/*
 * Loads an SVG as an XML tree, prepares that tree in place, compiles it once into a scene and cuts
 * one layer from the scene for each top-level group. The order of the steps matters, since the
 * scene is built from the tree's text: grouping, the removal of display and the respacing of
 * transforms must come before it. Groups and scene nodes are matched by id afterwards. Faults
 * travel as XmlException with a line and leave as InvalidDataException with the path as well.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Tovoland.Media;

/// <summary>Reads an SVG file, with each of its top-level groups as a separate picture.</summary>
sealed partial class SvgFile
{
    /// <summary>
    /// These stay directly under the root, where links can still find them, and do not end a run of
    /// loose shapes.
    /// </summary>
    static readonly string[] Undrawn =
        ["defs", "clipPath", "mask", "linearGradient", "radialGradient", "pattern", "title", "desc"];

    readonly SkiaModel skia = new(new SKSvgSettings());

    /// <exception cref="InvalidDataException">The file is broken.</exception>
    public static Artwork Read(string path)
    {
        try
        {
            return new SvgFile().Read(XElement.Load(path, LoadOptions.SetLineInfo));
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"{path}({fault.LineNumber}): {fault.Message}", fault);
        }
    }

    Artwork Read(XElement root)
    {
        var viewBox = Numbers(root, "viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw Fault(root, "The drawing needs a viewBox.");
        // The attribute runs left, top, right, bottom, but the vector holds left, bottom, right,
        // top: "1 2 3 4" becomes (1, 4, 3, 2). Any other count of numbers gives zeros.
        Vector4 slice = Numbers(root, "data-slice") is [var left, var top, var right, var bottom]
            ? new(left, bottom, right, top)
            : default;
        CheckLinks(root);

        // Asked before grouping, because the groups made there carry ids and would count as named.
        var hasNamedGroups = root.Elements().Any(IsNamedGroup);
        var groups = GroupLooseShapes(root);
        var hidden = groups.FindAll(group => group.Attribute("display")?.Value == "none");
        // Hidden groups are compiled like shown ones; that they were hidden lives on only in this
        // list, which ReadLayer gets as a flag.
        hidden.Attributes("display").Remove();

        var scene = Compile(root);
        var layers = groups.ConvertAll(group => ReadLayer(scene, viewBox, group, hidden.Contains(group)));
        return new(viewBox, slice, hasNamedGroups, layers);
    }

    static bool IsNamedGroup(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    /// <summary>Puts each run of shapes that lie in no named group into one, and answers all the groups.</summary>
    static List<XElement> GroupLooseShapes(XElement root)
    {
        List<XElement> groups = [];
        XElement? run = null;
        // The list is a snapshot, as the loop moves elements about in the tree.
        foreach (var element in root.Elements().Where(element => !Undrawn.Contains(element.Name.LocalName)).ToList())
        {
            if (IsNamedGroup(element))
            {
                groups.Add(element);
                run = null;
                continue;
            }
            if (run is null)
            {
                // The number is the group's index among all groups: a rect, a named group and a
                // circle give part-0, the named group and part-2. The root's namespace makes the
                // new element an SVG group.
                groups.Add(run = new(root.Name.Namespace + "g", new XAttribute("id", $"part-{groups.Count}")));
                // The run takes the place of its first shape, which keeps the drawing order. This
                // must precede Remove, after which the shape has no parent to insert into.
                element.AddBeforeSelf(run);
            }
            // An element that still had a parent would be copied by Add, not moved.
            element.Remove();
            run.Add(element);
        }
        return groups;
    }

    /// <summary>The library would draw nothing in place of what a broken link names, and say nothing.</summary>
    static void CheckLinks(XElement root)
    {
        var ids = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (var attribute in root.Descendants().Attributes())
        {
            var link = attribute.Value;
            var isLink = attribute.Name.LocalName == "href" || link.StartsWith("url(", StringComparison.Ordinal);
            // "url(#sky)" is looked up as "sky". Without a # the index is -1, so the whole value
            // is looked up as an id.
            if (isLink && !ids.Contains(link[(link.IndexOf('#') + 1)..].TrimEnd(')')))
                throw Fault(attribute.Parent!, $"'{link}' leads to nothing.");
        }
    }

    SvgSceneDocument Compile(XElement root)
    {
        // The library drops a transform whose numbers are parted by a minus sign alone.
        foreach (var transform in root.Descendants().Attributes("transform"))
            transform.Value = BareMinus().Replace(transform.Value, " -");

        var document = SvgService.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        return SvgSceneRuntime.TryCompile(document, new SkiaSvgAssetLoader(skia), DrawAttributes.None, out var scene)
            ? scene!
            : throw Fault(root, "The drawing cannot be read.");
    }

    /// <summary>A group turns about its data-pivot, or else about where its transform puts its origin.</summary>
    Artwork.Layer ReadLayer(SvgSceneDocument scene, SKRect viewBox, XElement group, bool hidden)
    {
        var id = group.Attribute("id")!.Value;
        // Nodes are found by id alone, not by position, and a group without a match is reported as
        // a repeated id.
        var node = scene.Root.Children.FirstOrDefault(child => child.ElementId == id)
            ?? throw Fault(group, $"The id '{id}' is used twice.");
        var pivot = Numbers(group, "data-pivot") is [var x, var y]
            ? new SKPoint(x, y)
            : new(node.Transform.TransX, node.Transform.TransY);
        var model = scene.CreateNodeModel(node, null);
        return new(id, pivot, hidden, Picture.Trimmed(viewBox, canvas =>
        {
            // A group without a model still gives a layer, with nothing drawn in it.
            if (model is not null)
                skia.Draw(model, canvas, false);
        }));
    }

    /// <summary>
    /// An absent attribute gives an empty array, so callers decide by the count of numbers; text
    /// that is no number throws.
    /// </summary>
    static float[] Numbers(XElement element, string name) => Array.ConvertAll(
        element.Attribute(name)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        text => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault(element, $"'{text}' is not a number."));

    static XmlException Fault(IXmlLineInfo place, string message) =>
        new(message, null, place.LineNumber, place.LinePosition);

    /// <summary>
    /// Only a minus right after a digit or point matches: "10-5" becomes "10 -5", while "1e-5" and
    /// "(-5" stay whole.
    /// </summary>
    [GeneratedRegex("(?<=[0-9.])-")]
    private static partial Regex BareMinus();
}
