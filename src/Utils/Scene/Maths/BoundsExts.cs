namespace Exts;

/// <summary>The bounds around two others.</summary>
public static class BoundsExts
{
    public static Rect Encapsulated(this Rect b1, Rect b2) => b1.Union(b2);
}
