/*
 * Splits a text into spans of one style each. Read walks the tags from left to right with the
 * current style in hand and the enclosing styles on a stack, so that text between two tags takes
 * the style in force there. HasColors lets Label decide whether its text can be set in white and
 * tinted.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovoland.Platform;

/// <summary>
/// Reads the tags of rich text: b, i, u, br, color=#rrggbb, size=N or size=N% and link=id, each between angle
/// brackets. Anything else is text.
/// </summary>
public static partial class Markup
{
    /// <summary>Texts also come from servers, and nested percentages multiply.</summary>
    const int MaxFontSize = 512;

    public static bool HasColors(string text) =>
        text.Contains("<color", StringComparison.Ordinal) || text.Contains("<link", StringComparison.Ordinal);

    public static List<TextSpan> Read(TextOrder order)
    {
        var style = new TextSpan(order.Text, order.FontSize, order.Color, order.Bold);
        if (!order.Rich)
            return [style];

        List<TextSpan> spans = [];
        Stack<TextSpan> outer = [];
        var read = 0;
        foreach (Match tag in Tag().Matches(order.Text))
        {
            spans.Add(style with { Text = order.Text[read..tag.Index] });
            read = tag.Index + tag.Length;
            var name = tag.Groups["name"].Value;
            // Tested before the closing slash, so a br with a slash breaks the line too and leaves
            // the stack alone.
            if (name == "br")
            {
                spans.Add(style with { Text = "\n" });
            }
            else if (tag.Groups["closing"].Success)
            {
                // Ends the innermost open tag, whatever its name; with none open the style stays.
                style = outer.TryPop(out var before) ? before : style;
            }
            else
            {
                // Pushed even when the value cannot be read, so that the closing tag still finds
                // an entry of its own.
                outer.Push(style);
                style = Inside(style, name, tag.Groups["value"].Value.Trim('"', '\''), order.LinkColor);
            }
        }
        spans.Add(style with { Text = order.Text[read..] });
        return spans.FindAll(span => span.Text.Length > 0);
    }

    /// <summary>
    /// A percentage counts from the enclosing size: 150% inside 28 gives 42, and the same again
    /// inside that gives 63.
    /// </summary>
    static TextSpan Inside(TextSpan style, string tag, string value, Color linkColor) => tag switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "u" => style with { Underlined = true },
        "link" => style with { Link = new(value, []), Color = linkColor, Underlined = true },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when ushort.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
            style with { FontSize = Math.Min(value.EndsWith('%') ? style.FontSize * size / 100 : size, MaxFontSize) },
        _ => style,
    };

    [GeneratedRegex("<(?<closing>/)?(?<name>br|b|i|u|color|size|link)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
