using SkiaSharp;
using Topten.RichTextKit;

namespace Tovoland.Media;

/// <summary>Shapes text of any script, breaks it into lines and records it as a picture.</summary>
public sealed class Typesetter : ITypesetter
{
    const int RegularWeight = 400;
    const int BoldWeight = 700;

    /// <summary>How far accents and flourishes may reach out of their lines, in font sizes.</summary>
    const float Overhang = 0.4f;

    /// <summary>Arabic fonts keep room between their lines for vowel marks, which everyday text goes without.</summary>
    const float RightToLeftSpacing = 0.75f;

    static readonly TextPaintOptions Smooth = new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };

    readonly Lazy<Fonts> fonts = new(() => (Fonts)(FontFallback.CharacterMatcher = new Fonts()));
    readonly Lock gate = new();

    /// <summary>Any thread may call this; the fonts and their shapers serve one at a time.</summary>
    public TypesetText Set(TextOrder order)
    {
        lock (gate)
            return LayOut(order);
    }

    TypesetText LayOut(TextOrder order)
    {
        if (fonts.Value.IsEmpty)
            return new(order, Vector2.Zero, Sprite: null, Links: [], order.Alignment, SplitsWords: false);

        var spans = Markup.Read(order);
        var isRightToLeft = BeginsRightToLeft(spans);
        var alignment = isRightToLeft ? 1 - order.Alignment : order.Alignment;
        var (block, spanOf) = Block(order, spans, isRightToLeft, alignment);
        var size = new Vector2(block.MeasuredWidth, block.MeasuredHeight);
        var left = ((order.Width ?? size.X) - size.X) * alignment;
        var runs = block.Lines.SelectMany(line => line.Runs)
            .Select(run => (
                Span: spanOf[run.Style],
                Area: SKRect.Create(run.XCoord - left, run.Line.YCoord, run.Width, run.Line.Height)))
            .ToList();
        foreach (var (span, area) in runs)
            span.Link?.Areas.Add(Upright(area));

        var margin = Overhang * spans.Select(span => span.FontSize).DefaultIfEmpty().Max();
        var sprite = size.X > 0 ? Paint(block, left, margin, order.Color, runs) : null;
        var links = spans.Select(span => span.Link).OfType<TextLink>().Distinct().ToList();
        return new(order, size, sprite, links, alignment, SplitsWords(block));
    }

    /// <summary>The spans laid out as the order asks, and the span that each style in the block stands for.</summary>
    (TextBlock Block, Dictionary<IStyle, TextSpan> SpanOf) Block(
        TextOrder order, List<TextSpan> spans, bool isRightToLeft, float alignment)
    {
        var block = new TextBlock
        {
            FontMapper = fonts.Value,
            MaxWidth = order.Width,
            BaseDirection = isRightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment =
                alignment switch { 0 => TextAlignment.Left, 1 => TextAlignment.Right, _ => TextAlignment.Center },
        };
        var spanOf = new Dictionary<IStyle, TextSpan>(ReferenceEqualityComparer.Instance);
        foreach (var span in spans)
        {
            var style = StyleOf(span, order.LineSpacing * (isRightToLeft ? RightToLeftSpacing : 1));
            block.AddText(span.Text.ReplaceLineEndings("\n"), style);
            spanOf[style] = span;
        }
        return (block, spanOf);
    }

    /// <summary>Records the block, with a margin all round, in the colour of the order and of its spans.</summary>
    static Sprite Paint(TextBlock block, float left, float margin, Color color, List<(TextSpan Span, SKRect Area)> runs)
    {
        var frame = SKRect.Inflate(SKRect.Create(block.MeasuredWidth, block.MeasuredHeight), margin, margin);
        var picture = Picture.Record(frame, canvas =>
        {
            block.Paint(canvas, new SKPoint(-left, 0), Smooth);
            Dye(canvas, frame, color);
            foreach (var (span, area) in runs.Where(run => run.Span.Color != color))
                Dye(canvas, area, span.Color);
        });
        return new("text", Upright(frame), picture);
    }

    /// <summary>Letters are painted white and dyed afterwards, since Skia thins those that it paints dark.</summary>
    static void Dye(SKCanvas canvas, SKRect area, Color color)
    {
        using var paint = new SKPaint { ColorF = new(color.R, color.G, color.B), BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(area, paint);
    }

    static Rect Upright(SKRect area) => new(area.Left, -area.Bottom, area.Width, area.Height);

    static Style StyleOf(TextSpan span, float lineSpacing) => new()
    {
        FontSize = span.FontSize,
        FontWeight = span.Bold ? BoldWeight : RegularWeight,
        FontItalic = span.Italic,
        Underline = span.Underlined ? UnderlineStyle.Solid : UnderlineStyle.None,
        LineHeight = lineSpacing,
        TextColor = SKColors.White,
    };

    /// <summary>
    /// The first letter decides. The Hebrew and Arabic scripts lie together, but for their ligatures.
    /// </summary>
    static bool BeginsRightToLeft(List<TextSpan> spans) =>
        spans.SelectMany(span => span.Text).FirstOrDefault(char.IsLetter)
            is >= '\u0590' and <= '\u08ff' or >= '\ufb1d' and <= '\ufefc';

    /// <summary>Scripts that put no spaces between words may break anywhere.</summary>
    static bool SplitsWords(TextBlock block)
    {
        const int firstUnspacedScript = 0x0e00;
        bool IsLetter(int index) =>
            block.CodePoints[index] is < firstUnspacedScript and var code && char.IsLetter((char)code);
        return block.Lines.Any(line =>
            line.Start > 0 && line.Length > 0 && IsLetter(line.Start - 1) && IsLetter(line.Start));
    }
}
