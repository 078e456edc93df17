/*
 * Draws SVG elements onto a Skia canvas and answers the bounds they cover, in the canvas's device
 * coordinates. Record calls Draw for each element; Draw works out the pen, lets Enter apply
 * transform and clip, and then goes into a group's children, follows a use, or hands a shape to
 * DrawShape. All of them share one paint, so Dip must load it just before a path is drawn.
 * Outlines, clips and pattern shaders are cached by element until Dispose.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Records the elements of one SVG document as pictures, measuring what they cover as it goes.</summary>
sealed class SvgPainter : IDisposable
{
    const int DeepestNesting = 64;

    readonly Dictionary<string, XElement> byId = [];
    /// <summary>
    /// Holds shapes and whole clip paths alike; the painter owns them, so a path taken from here
    /// must not be disposed or transformed in place.
    /// </summary>
    readonly Dictionary<XElement, SKPath> outlines = [];
    readonly Dictionary<XElement, SKShader> patterns = [];
    readonly SKPaint paint = new();
    readonly SKPath scratch = new();
    readonly SvgPen rootPen;
    int depth;

    public SvgPainter(XElement root)
    {
        rootPen = new SvgPen().Inside(root);
        // Where an id occurs twice, links lead to the first element that has it.
        foreach (var element in root.Descendants())
            if (element.Text("id") is { } id)
                byId.TryAdd(id, element);
    }

    public static bool IsDrawn(XElement element) => element.Name.LocalName
        is not ("defs" or "clipPath" or "linearGradient" or "radialGradient" or "pattern" or "title" or "desc");

    /// <summary>The elements given are drawn even when they are marked as hidden.</summary>
    public Picture Record(IEnumerable<XElement> elements, SKRect limit) => Picture.Record(limit, canvas =>
        elements.Aggregate(SKRect.Empty, (bounds, element) => bounds.Including(Draw(canvas, element, rootPen, 1))));

    public void Dispose()
    {
        foreach (var resource in outlines.Values.Concat<IDisposable>(patterns.Values).Append(paint).Append(scratch))
            resource.Dispose();
    }

    /// <param name="opacity">What the elements around this one have left for it to apply.</param>
    SKRect Draw(SKCanvas canvas, XElement element, in SvgPen outerPen, float opacity)
    {
        // Groups, uses and pattern contents all count, so a use or pattern that leads back to
        // itself stops at level 65 instead of overflowing the stack.
        if (++depth > DeepestNesting)
            throw element.Fault("The element uses itself.");
        var pen = outerPen.Inside(element);
        var saved = canvas.SaveCount;
        var clipBounds = Enter(canvas, element);

        opacity *= element.Number("opacity", 1);
        var kind = element.Name.LocalName;
        // A group, or a shape with both fill and stroke, fades as one layer: at 0.5, two
        // overlapping inks would otherwise add up to 0.75. A use passes its opacity on to its
        // target, and a shape with one ink takes it in its paint.
        if (opacity < 1 && kind != "use" && (kind == "g" || pen.Fills && pen.Strokes))
        {
            paint.Reset();
            paint.ColorF = new(0, 0, 0, opacity);
            canvas.SaveLayer(paint);
            opacity = 1;
        }

        var bounds = kind switch
        {
            "g" => DrawChildren(canvas, element, pen),
            "use" => Draw(canvas, Target(element, element.Link()), pen, opacity),
            _ => DrawShape(canvas, element, pen, opacity),
        };
        // Undoes the save made in Enter and the layer together, whichever of them were made.
        canvas.RestoreToCount(saved);
        depth--;
        return clipBounds is { } limit ? SKRect.Intersect(bounds, limit) : bounds;
    }

    /// <summary>Applies an element's transform and clip, and answers the clip's bounds when it has one.</summary>
    SKRect? Enter(SKCanvas canvas, XElement element)
    {
        var placement = Placement(element);
        var clipLink = element.Text("clip-path");
        if (placement.IsIdentity && clipLink is null)
            return null;
        canvas.Save();
        canvas.Concat(placement);
        if (clipLink is null or SvgPen.None)
            return null;

        var clip = ClipOutline(Target(element, clipLink));
        canvas.ClipPath(clip, antialias: true);
        return BoundsOf(clip, canvas.TotalMatrix);
    }

    SKRect DrawChildren(SKCanvas canvas, XElement group, in SvgPen pen)
    {
        var bounds = SKRect.Empty;
        // Being hidden is checked for children alone: elements given to Record, and the target of
        // a use, are drawn regardless.
        foreach (var child in group.Elements())
            if (IsDrawn(child) && !child.IsHidden())
                bounds = bounds.Including(Draw(canvas, child, pen, 1));
        return bounds;
    }

    SKRect DrawShape(SKCanvas canvas, XElement shape, in SvgPen pen, float opacity)
    {
        var outline = Outline(shape);
        if (outline.IsEmpty || !pen.Fills && !pen.Strokes)
            return SKRect.Empty;
        // The outline is cached and may be drawn again through a use under another fill rule, so
        // the rule is set each time.
        outline.FillType = pen.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        if (pen.Strokes && pen.StrokeFirst)
            Stroke(canvas, shape, pen, opacity);
        if (pen.Fills)
        {
            Dip(shape, pen, pen.Fill, opacity * pen.FillOpacity);
            canvas.DrawPath(outline, paint);
        }
        if (pen.Strokes && !pen.StrokeFirst)
            Stroke(canvas, shape, pen, opacity);

        var matrix = canvas.TotalMatrix;
        var reach = pen.Strokes ? pen.Width / 2 : 0;
        // Half the stroke's width is stretched by the matrix along each axis: a width of 4 at a
        // scale of 3 adds 6 on each side.
        return SKRect.Inflate(
            BoundsOf(outline, matrix),
            reach * float.Hypot(matrix.ScaleX, matrix.SkewX),
            reach * float.Hypot(matrix.SkewY, matrix.ScaleY));
    }

    void Stroke(SKCanvas canvas, XElement shape, in SvgPen pen, float opacity)
    {
        // Dip resets the paint, so it has to come before the stroke settings.
        Dip(shape, pen, pen.Stroke, opacity * pen.StrokeOpacity);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = pen.Width;
        paint.StrokeCap = pen.Cap;
        paint.StrokeJoin = pen.Join;
        paint.StrokeMiter = pen.MiterLimit;
        // Skia needs an even count of dash lengths: doubling turns 5 3 2 into 5 3 2 5 3 2, and
        // leaves the look of an even list unchanged.
        using var dashes =
            pen.Dashes is [] ? null : SKPathEffect.CreateDash([.. pen.Dashes, .. pen.Dashes], pen.DashOffset);
        paint.PathEffect = dashes;
        canvas.DrawPath(Outline(shape), paint);
    }

    /// <summary>Loads the paint with a colour, a gradient or a pattern.</summary>
    void Dip(XElement shape, in SvgPen pen, string ink, float opacity)
    {
        var source = ink.StartsWith("url(", StringComparison.Ordinal) ? Target(shape, ink) : null;
        // Recording a pattern draws its children with this same paint, so it must be finished
        // before the paint is loaded below. Its shader stays in the cache, while a gradient can
        // depend on the shape's bounds and is made and disposed on each call.
        var pattern = source?.Name.LocalName == "pattern" ? Pattern(source) : null;
        using var gradient = source is null || pattern is not null ? null : Gradient(source, Outline(shape));
        // With a shader only the alpha of the paint's colour counts, so black serves to carry the
        // opacity.
        SKColorF color =
            source is null ? shape.ParseColor(ink == "currentColor" ? pen.CurrentColor : ink) : SKColors.Black;
        paint.Reset();
        paint.IsAntialias = true;
        paint.ColorF = color.WithAlpha(color.Alpha * opacity);
        paint.Shader = pattern ?? gradient;
    }

    SKShader Gradient(XElement gradient, SKPath painted) => SvgGradients.Shader(
        gradient, gradient.HasElements ? gradient : Target(gradient, gradient.Link()), painted.TightBounds);

    SKShader Pattern(XElement pattern)
    {
        if (patterns.TryGetValue(pattern, out var known))
            return known;
        if (pattern.Text("patternUnits") != "userSpaceOnUse")
            throw pattern.Fault("A pattern must have patternUnits=\"userSpaceOnUse\".");

        var box = SvgShapes.Box(pattern);
        var cell = SKRect.Create(box.Size);
        using var recorder = new SKPictureRecorder();
        // The contents inherit from the root and not from the painted shape, so the cached shader
        // suits whichever shape asks for it.
        DrawChildren(recorder.BeginRecording(cell), pattern, rootPen.Inside(pattern));
        using var picture = recorder.EndRecording();
        var matrix = pattern.Matrix("patternTransform").PreConcat(SKMatrix.CreateTranslation(box.Left, box.Top));
        const SKShaderTileMode repeat = SKShaderTileMode.Repeat;
        return patterns[pattern] = picture.ToShader(repeat, repeat, SKFilterMode.Linear, matrix, cell);
    }

    SKPath Outline(XElement shape) =>
        outlines.TryGetValue(shape, out var outline) ? outline : outlines[shape] = SvgShapes.Outline(shape);

    SKPath ClipOutline(XElement clip)
    {
        if (outlines.TryGetValue(clip, out var known))
            return known;
        SKPath? union = null;
        foreach (var child in clip.Elements())
        {
            var shape = child.Name.LocalName == "use" ? Target(child, child.Link()) : child;
            // This outline is made afresh and not taken from the cache, because it is transformed
            // in place below.
            var piece = SvgShapes.Outline(shape);
            if ((shape.Text("clip-rule") ?? child.Text("clip-rule") ?? clip.Text("clip-rule")) == "evenodd")
                piece.FillType = SKPathFillType.EvenOdd;
            var matrix = Placement(clip).PreConcat(Placement(child));
            // A shape reached through a use is placed by its own transform too, inside that of the
            // use: x 5 on the use and a shift of 3 on the shape make 8.
            matrix = shape == child ? matrix : matrix.PreConcat(Placement(shape));
            piece.Transform(in matrix);
            union = union?.Op(piece, SKPathOp.Union) ?? piece;
        }
        return outlines[clip] = union ?? throw clip.Fault("The clip path is empty.");
    }

    SKRect BoundsOf(SKPath path, SKMatrix matrix)
    {
        // Without skew, mapping the box is exact. Under a turn of 45 degrees the box of a circle
        // 20 wide would map to one about 28 wide, so the path itself is measured then.
        if (matrix is { SkewX: 0, SkewY: 0 })
            return matrix.MapRect(path.TightBounds);
        path.Transform(in matrix, scratch);
        return scratch.TightBounds;
    }

    /// <summary>
    /// The x and y of a use act inside its transform: x 5 under scale(2) shifts by 10.
    /// </summary>
    static SKMatrix Placement(XElement element) => element.Name.LocalName == "use"
        ? element.Matrix("transform").PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
        : element.Matrix("transform");

    /// <summary>Follows "#id" or "url(#id)".</summary>
    XElement Target(XElement from, string? link) =>
        link is not null && byId.TryGetValue(link[(link.IndexOf('#') + 1)..].TrimEnd(')'), out var target)
            ? target
            : throw from.Fault($"'{link}' leads to nothing.");
}
