using SkiaSharp;
using Topten.RichTextKit;

namespace Tovoland.Media;

/// <summary>
/// Chooses among the fonts that ship with the game and then the installed ones: a round, friendly one first, and then
/// whatever has the letter.
/// </summary>
sealed class Fonts : FontMapper, ICharacterMatcher
{
    const string ShippedFolder = "Fonts";
    const string ShippedExtension = ".ttf";

    static readonly string[] Preferred =
    [
        "Comfortaa", "Arial Rounded MT Bold", "Noto Sans", "Segoe UI", "Helvetica Neue", "Noto Sans Arabic", "Lemonada",
        "DejaVu Sans",
    ];

    readonly SKTypeface[] shipped = LoadShipped();
    readonly string[] families;
    readonly Dictionary<(string?, int, bool), SKTypeface> typefaces = [];

    public Fonts()
    {
        families = Choose([.. shipped.Select(face => face.FamilyName).Distinct()], [.. SKFontManager.Default.FontFamilies]);
        if (IsEmpty)
            Terminal.Warning("No font is installed, so no text can be shown.");
    }

    public bool IsEmpty => families.Length == 0;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Typeface(families.FirstOrDefault(), style.FontWeight, style.FontItalic);

    public SKTypeface MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        foreach (var family in families)
        {
            var typeface = Typeface(family, weight, slant != SKFontStyleSlant.Upright);
            using var font = new SKFont(typeface);
            if (font.ContainsGlyph(character))
                return typeface;
        }
        return SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
    }

    /// <summary>
    /// The shipped families come first, so that the game looks the same on every system. Without them or a preferred
    /// installed font any other serves, since the system's default one may be missing too.
    /// </summary>
    static string[] Choose(string[] shipped, string[] installed)
    {
        string[] ours = [.. Preferred.Intersect(shipped), .. shipped.Except(Preferred)];
        string[] chosen = [.. ours, .. Preferred.Intersect(installed).Except(ours)];
        return chosen is [_, ..] ? chosen : [.. installed.Take(1)];
    }

    static SKTypeface[] LoadShipped() =>
    [
        .. DataFolder.Names(ShippedFolder, ShippedExtension)
            .Select(name => Load(DataFolder.Find($"{ShippedFolder}/{name}{ShippedExtension}")!))
            .OfType<SKTypeface>(),
    ];

    static SKTypeface? Load(string path)
    {
        var typeface = SKTypeface.FromFile(path);
        if (typeface is null)
            Terminal.Warning($"{path} cannot be read, so its letters are drawn in another font.");
        return typeface;
    }

    SKTypeface Typeface(string? family, int weight, bool italic)
    {
        if (typefaces.TryGetValue((family, weight, italic), out var known))
            return known;
        var slant = italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
        var typeface = shipped.Where(face => face.FamilyName == family).MinBy(face => Math.Abs(face.FontWeight - weight))
            ?? SKTypeface.FromFamilyName(family, weight, (int)SKFontStyleWidth.Normal, slant);
        return typefaces[(family, weight, italic)] = typeface ?? SKTypeface.Default;
    }
}
