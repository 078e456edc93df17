using System.Diagnostics.CodeAnalysis;

namespace Exts;

/// <summary>The emptiness test for texts, which by default takes white space for nothing.</summary>
public static class StringExts
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s, bool trimSpaces = true) =>
        trimSpaces ? string.IsNullOrWhiteSpace(s) : string.IsNullOrEmpty(s);
}
