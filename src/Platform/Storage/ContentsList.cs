using System.Buffers.Text;
using System.Globalization;
using System.Text;

namespace Tovoland.Platform;

/// <summary>
/// The list of the files that a published game ships in its data folder, by which a folder unpacked only in part, or
/// damaged since, is told before anything in it is read. A line gives a file's checksum, its length and its name from
/// the data folder, and the last line the number of files and the checksum of all before it, so that a list cut short
/// is seen too. Every file must be there, as a regular file of its length, and a text file must match its checksum.
/// Other files are held to their length only: a damaged pressing is drawn from its SVG, and a damaged sound stays
/// silent.
/// </summary>
public static class ContentsList
{
    public const string FileName = "Contents.list";

    const int ChecksumDigits = 8;
    const byte LineEnd = (byte)'\n';
    const byte Space = (byte)' ';

    static ReadOnlySpan<byte> EndWord => "end"u8;

    static readonly HashSet<string> TextKinds = new([".yaml", ".json", ".svg", ".txt"], StringComparer.OrdinalIgnoreCase);

    /// <summary>The list of some files of a data folder, named from it with forward slashes, in their order.</summary>
    public static string Write(string dataFolder, IEnumerable<string> names)
    {
        StringBuilder list = new();
        var sorted = names.Select(name => name.Replace('\\', '/')).Order(StringComparer.Ordinal).ToList();
        foreach (var name in sorted)
        {
            var bytes = File.ReadAllBytes(Path.Join(dataFolder, name));
            list.Append(CultureInfo.InvariantCulture, $"{Hex(Checksum.Of(bytes))} {bytes.Length} {name}\n");
        }
        var before = Checksum.Of(Encoding.UTF8.GetBytes(list.ToString()));
        return list.Append(CultureInfo.InvariantCulture, $"end {sorted.Count} {Hex(before)}\n").ToString();
    }

    /// <summary>What is wrong with a data folder by its list, or null when all of it is whole.</summary>
    public static ContentsDamage? Check(string dataFolder)
    {
        if (!Directory.Exists(dataFolder))
            return new(dataFolder, "is missing", Count: 1, IsFolder: true);
        var listPath = Path.Join(dataFolder, FileName);
        if (Problem(listPath, entry: null) is { } listProblem)
            return new(listPath, listProblem, Count: 1);
        var (list, unreadable) = Read(listPath);
        if (unreadable is not null)
            return new(listPath, unreadable, Count: 1);
        if (Entries(list) is not { } entries)
            return new(listPath, "is cut short or damaged", Count: 1);

        // The start waits for this: the files are looked at on every processor, each file's status is read once, and
        // only the text files are opened.
        var problems = new string?[entries.Count];
        Parallel.For(0, entries.Count, i => problems[i] = Problem(PathOf(dataFolder, entries[i].Name), entries[i]));
        var first = Array.FindIndex(problems, problem => problem is not null);
        if (first < 0)
            return null;
        var count = problems.Count(problem => problem is not null);
        return new(PathOf(dataFolder, entries[first].Name), problems[first]!, count);
    }

    static string PathOf(string dataFolder, string name) =>
        Path.Join(dataFolder, name.Replace('/', Path.DirectorySeparatorChar));

    static string? Problem(string path, Entry? entry)
    {
        if (FileType.RegularLength(path) is not { } length)
            return Path.Exists(path) ? "is no regular file" : "is missing";
        if (entry is not { Length: var shipped, Checksum: var checksum })
            return null;
        if (length != shipped)
            return $"holds {length} bytes, not {shipped}";
        if (!TextKinds.Contains(Path.GetExtension(path)))
            return null;
        var (bytes, unreadable) = Read(path);
        if (unreadable is not null)
            return unreadable;
        return Checksum.Of(bytes) == checksum ? null : "does not hold what was shipped: its checksum does not match";
    }

    /// <summary>What a file holds, or else why it cannot be read.</summary>
    static (byte[] Bytes, string? Problem) Read(string path)
    {
        try
        {
            return (File.ReadAllBytes(path), null);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return ([], $"cannot be read: {fault.Message}");
        }
    }

    /// <summary>The files that a whole list names, or null when it is not whole.</summary>
    static List<Entry>? Entries(byte[] list)
    {
        if (list is not [.., _, LineEnd])
            return null;
        var endLine = Array.LastIndexOf(list, LineEnd, list.Length - 2) + 1;
        ReadOnlySpan<byte> last = list.AsSpan(endLine..^1);
        if (!last.StartsWith(EndWord) || !Pass(ref last, EndWord.Length) || !Length(ref last, out var count)
            || !Sum(ref last, out var sum) || !last.IsEmpty || sum != Checksum.Of(list.AsSpan(..endLine)))
            return null;

        List<Entry> entries = [];
        for (ReadOnlySpan<byte> rest = list.AsSpan(..endLine); !rest.IsEmpty;)
        {
            var line = rest[..rest.IndexOf(LineEnd)];
            rest = rest[(line.Length + 1)..];
            if (!Sum(ref line, out var checksum) || !Length(ref line, out var length) || line.IsEmpty)
                return null;
            entries.Add(new(Encoding.UTF8.GetString(line), length, checksum));
        }
        return entries.Count == count ? entries : null;
    }

    static bool Length(ref ReadOnlySpan<byte> line, out long length) =>
        Utf8Parser.TryParse(line, out length, out var used) && Pass(ref line, used);

    static bool Sum(ref ReadOnlySpan<byte> line, out uint sum) =>
        Utf8Parser.TryParse(line, out sum, out var used, 'x') && used == ChecksumDigits && Pass(ref line, used);

    /// <summary>Passes over the first field of a line and the space after it, unless the field ends the line.</summary>
    static bool Pass(ref ReadOnlySpan<byte> line, int fieldLength)
    {
        if (fieldLength == line.Length)
            line = [];
        else if (line[fieldLength] == Space)
            line = line[(fieldLength + 1)..];
        else
            return false;
        return true;
    }

    static string Hex(uint checksum) => checksum.ToString($"x{ChecksumDigits}", CultureInfo.InvariantCulture);

    readonly record struct Entry(string Name, long Length, uint Checksum);
}
