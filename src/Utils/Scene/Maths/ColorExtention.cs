namespace Exts;

/// <summary>A colour with another alpha, and as rich text that shows itself.</summary>
public static class ColorExtention
{
    public static Color WithAlpha(this Color colour, float alpha) => colour with { A = alpha };

    public static string ToStringWithHtmlTagsColoring(this Color c)
    {
        Color32 bytes = c;
        return $"<color=#{Convert.ToHexString([bytes.R, bytes.G, bytes.B, bytes.A])}>{c}</color>";
    }
}
