using System.Globalization;
using System.Text;

namespace Tovoland.Platform;

/// <summary>
/// Puts text that came from outside, such as a file, a server or a setting, into a console line: shortened, and with
/// control characters escaped, so that it can neither flood the console nor drive the terminal.
/// </summary>
public static class Quoted
{
    /// <summary>Characters of the quote as written, escapes included.</summary>
    public const int MaxLength = 200;

    public static string Text(object? outside)
    {
        var text = $"{outside}";
        var quote = new StringBuilder();
        var index = 0;
        for (; index < text.Length; index++)
        {
            var letter = text[index];
            var written = IsControl(letter) ? Escape(letter) : $"{letter}";
            var pair = char.IsHighSurrogate(letter) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]);
            if (quote.Length + written.Length + (pair ? 1 : 0) > MaxLength)
                break;
            quote.Append(written);
            if (pair)
                quote.Append(text[++index]);
        }
        return index < text.Length ? $"{quote}… ({text.Length - index} characters more)" : $"{quote}";
    }

    static bool IsControl(char letter) => char.GetUnicodeCategory(letter) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    static string Escape(char letter) => letter switch
    {
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ => $@"\u{(int)letter:X4}",
    };
}
