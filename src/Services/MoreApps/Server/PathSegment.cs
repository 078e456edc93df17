/// <summary>Makes a file or folder name of a text that came from outside.</summary>
public static class PathSegment
{
    static readonly char[] Forbidden = ['/', '\\', .. Path.GetInvalidFileNameChars()];

    /// <summary>Ordinary names stay as they are. What could lead elsewhere is written in percent escapes.</summary>
    public static string Escape(string? name)
    {
        name ??= "";
        var onlyDots = name.All(letter => letter == '.');
        return string.Concat(name.Select(letter =>
            onlyDots || char.IsControl(letter) || Forbidden.Contains(letter) ? $"%{(int)letter:X2}" : $"{letter}"));
    }
}
