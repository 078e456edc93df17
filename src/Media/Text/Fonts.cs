using SkiaSharp;
using Topten.RichTextKit;

namespace Tovoland.Media;

/// <summary>
/// Chooses among the installed fonts: a round, friendly one if there is one, and then whatever has the letter.
/// </summary>
sealed class Fonts : FontMapper, ICharacterMatcher
{
    static readonly string[] Preferred =
    [
        "Comfortaa", "Arial Rounded MT Bold", "Noto Sans", "Segoe UI", "Helvetica Neue", "Noto Sans Arabic", "Lemonada",
        "DejaVu Sans",
    ];

    readonly string[] installed = Choose([.. SKFontManager.Default.FontFamilies]);
    readonly Dictionary<(string?, int, bool), SKTypeface> typefaces = [];

    public Fonts()
    {
        if (IsEmpty)
            Terminal.Warning("No font is installed, so no text can be shown.");
    }

    public bool IsEmpty => installed.Length == 0;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Typeface(installed.FirstOrDefault(), style.FontWeight, style.FontItalic);

    public SKTypeface MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        foreach (var family in installed)
        {
            var typeface = Typeface(family, weight, slant != SKFontStyleSlant.Upright);
            using var font = new SKFont(typeface);
            if (font.ContainsGlyph(character))
                return typeface;
        }
        return SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
    }

    /// <summary>Without a preferred font any other serves, since the system's default one may be missing too.</summary>
    static string[] Choose(string[] families) =>
        Preferred.Intersect(families).ToArray() is [_, ..] preferred ? preferred : [.. families.Take(1)];

    SKTypeface Typeface(string? family, int weight, bool italic)
    {
        if (typefaces.TryGetValue((family, weight, italic), out var known))
            return known;
        var slant = italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
        var typeface = SKTypeface.FromFamilyName(family, weight, (int)SKFontStyleWidth.Normal, slant);
        return typefaces[(family, weight, italic)] = typeface ?? SKTypeface.Default;
    }
}
