namespace Tovoland.Platform;

/// <summary>
/// Breaks the text of a plain message box into lines. The box of some desktops draws each line whole, however wide, so
/// that a long line runs off the screen on both sides.
/// </summary>
public static class MessageBoxText
{
    /// <summary>Characters on a line, which a box shows whole on the smallest screen.</summary>
    public const int LineLength = 72;

    static readonly char[] Slashes = ['/', '\\'];

    /// <summary>
    /// Breaks a line at its last space that leaves it short enough; a word too long for a line, such as a path, after
    /// its last slash that does, or else where it must.
    /// </summary>
    public static string Wrap(string text) => string.Join('\n', text.Split('\n').SelectMany(Lines));

    static IEnumerable<string> Lines(string line)
    {
        while (line.Length > LineLength)
        {
            var space = line.LastIndexOf(' ', LineLength);
            if (space > 0)
            {
                yield return line[..space];
                line = line[(space + 1)..];
                continue;
            }
            var slash = line.LastIndexOfAny(Slashes, LineLength - 1);
            var end = slash > 0 ? slash + 1 : LineLength;
            yield return line[..end];
            line = line[end..];
        }
        yield return line;
    }
}
