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

    static readonly TextPaintOptions Smooth = new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };

    readonly Lazy<Fonts> fonts = new(() => (Fonts)(FontFallback.CharacterMatcher = new Fonts()));

    public TypesetText Set(TextOrder order)
    {
        var spans = Markup.Read(order);
        var isRightToLeft = BeginsRightToLeft(spans);
        var alignment = isRightToLeft ? 1 - order.Alignment : order.Alignment;
        var block = new TextBlock
        {
            FontMapper = fonts.Value,
            MaxWidth = order.Width,
            BaseDirection = isRightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment =
                alignment switch { 0 => TextAlignment.Left, 1 => TextAlignment.Right, _ => TextAlignment.Center },
        };
        var links = new Dictionary<IStyle, TextLink>(ReferenceEqualityComparer.Instance);
        foreach (var span in spans)
        {
            var style = StyleOf(span, order.LineSpacing);
            block.AddText(span.Text.ReplaceLineEndings("\n"), style);
            if (span.Link is { } link)
                links[style] = link;
        }

        var size = new Vector2(block.MeasuredWidth, block.MeasuredHeight);
        var left = ((order.Width ?? size.X) - size.X) * alignment;
        foreach (var run in block.Lines.SelectMany(line => line.Runs))
            if (links.TryGetValue(run.Style, out var link))
                link.Areas.Add(new(run.XCoord - left, -run.Line.YCoord - run.Line.Height, run.Width, run.Line.Height));

        var sprite = size.X > 0 ? Record(block, left, size, Overhang * spans.Max(span => span.FontSize)) : null;
        return new(order, size, sprite, [.. links.Values.Distinct()], alignment, SplitsWords(block));
    }

    static Sprite Record(TextBlock block, float left, Vector2 size, float margin)
    {
        var frame = SKRect.Inflate(SKRect.Create(size.X, size.Y), margin, margin);
        var picture = Picture.Record(frame, canvas =>
        {
            block.Paint(canvas, new SKPoint(-left, 0), Smooth);
            return frame;
        });
        return new("text", new(frame.Left, -frame.Bottom, frame.Width, frame.Height), picture);
    }

    static Style StyleOf(TextSpan span, float lineSpacing) => new()
    {
        FontSize = span.FontSize,
        FontWeight = span.Bold ? BoldWeight : RegularWeight,
        FontItalic = span.Italic,
        Underline = span.Underlined ? UnderlineStyle.Solid : UnderlineStyle.None,
        LineHeight = lineSpacing,
        TextColor = (SKColor)new SKColorF(span.Color.R, span.Color.G, span.Color.B, span.Color.A),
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
