namespace Exts;

/// <summary>The sign of a whole number, with zero counted as positive.</summary>
public static class IntExts
{
    public static int Sign(this int value) => value < 0 ? -1 : 1;
}
