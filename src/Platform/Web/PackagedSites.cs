using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using System.Web;

namespace Tovoland.Platform;

/// <summary>
/// Stands in for the servers at the shipped example addresses, with the texts below Data/Web/HOST. Each such site also
/// serves the drawings, as /art/NAME.png?group=GROUP. Like a server, it reads and sends a text in pieces, so that an
/// answer past its bound is refused before the rest of it is read.
/// </summary>
public static partial class PackagedSites
{
    /// <summary>How many characters of a text are read at a time.</summary>
    const int PieceLength = 16 << 10;

    /// <summary>The longest inlay that <see cref="Inlay"/> finds: its braces, its kind and a name of 200.</summary>
    const int LongestInlay = 210;

    static readonly ConditionalWeakTable<Texture, byte[]> pngs = [];

    /// <summary>Null when nothing is packaged for the address.</summary>
    public static HttpAnswer? Answer(string url) => Answer(url, int.MaxValue);

    /// <summary>Null when nothing is packaged for the address; a failure as soon as the answer grows past its bound.</summary>
    public static HttpAnswer? Answer(string url, int maxBytes)
    {
        if (Pieces(url) is not { } pieces)
            return null;
        var body = new ArrayBufferWriter<byte>();
        foreach (var piece in pieces)
        {
            if (piece.Length > maxBytes - body.WrittenCount)
                return HttpAnswer.Failure($"The answer does not fit its buffer of {maxBytes} bytes");
            body.Write(piece.Span);
        }
        return new(body.WrittenSpan.ToArray());
    }

    static IEnumerable<ReadOnlyMemory<byte>>? Pieces(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return null;
        var site = $"Web/{address.Host}";
        if (!address.Host.EndsWith(".example", StringComparison.Ordinal) || !DataFolder.Names(site, ".json").Any())
            return null;

        if (ArtPath().Match(address.AbsolutePath) is { Success: true } art)
        {
            var group = HttpUtility.ParseQueryString(address.Query)["group"];
            var picture = Assets.Load<Texture>(art.Groups["name"] + (group is null ? "" : $"#{group}"));
            return picture is null ? null : [Png(picture)];
        }
        return TextFile.Find(site + address.AbsolutePath) is { } path ? TextPieces(path, site) : null;
    }

    /// <summary>
    /// The text of a file in UTF-8 with its inlays in base64 and without the white space at its end. The end of each
    /// piece that may begin an inlay waits for the next, and so does white space until something follows it.
    /// </summary>
    static IEnumerable<ReadOnlyMemory<byte>> TextPieces(string path, string site)
    {
        using var reader = new StreamReader(path);
        var encoder = Encoding.UTF8.GetEncoder();
        var (read, waiting, blank) = (new char[PieceLength], "", new StringBuilder());
        for (var ended = false; !ended;)
        {
            var count = reader.ReadBlock(read);
            ended = count < read.Length;
            var text = waiting + new string(read, 0, count);
            var sure = ended ? text.Length : Math.Max(0, text.Length - LongestInlay + 1);
            var (piece, at) = (new StringBuilder(), 0);
            foreach (Match inlay in Inlay().Matches(text))
            {
                if (inlay.Index >= sure)
                    break;
                AddText(piece, blank, text[at..inlay.Index]);
                piece.Append(blank).Append(InBase64(inlay, site));
                blank.Clear();
                at = inlay.Index + inlay.Length;
            }
            var cut = Math.Max(at, sure);
            AddText(piece, blank, text[at..cut]);
            waiting = text[cut..];

            var chars = piece.ToString();
            var bytes = new byte[encoder.GetByteCount(chars, flush: ended)];
            encoder.GetBytes(chars, bytes, flush: ended);
            if (bytes.Length > 0)
                yield return bytes;
        }
    }

    /// <summary>Adds text to a piece, holding back the white space at its end.</summary>
    static void AddText(StringBuilder piece, StringBuilder blank, string text)
    {
        var kept = text.TrimEnd();
        if (kept.Length == 0)
        {
            blank.Append(text);
            return;
        }
        piece.Append(blank).Append(kept);
        blank.Clear().Append(text, kept.Length, text.Length - kept.Length);
    }

    static string InBase64(Match inlay, string site)
    {
        var name = inlay.Groups["name"].Value;
        return Convert.ToBase64String(inlay.Groups["kind"].Value == "png"
            ? Png(Assets.Require<Texture>(name))
            : Encoding.Unicode.GetBytes(Assets.Require<TextFile>($"{site}/{name}").Text));
    }

    static byte[] Png(Texture picture) => pngs.GetValue(picture, static picture => picture.EncodePng());

    [GeneratedRegex(@"^/art/(?<name>[\w-]+(/[\w-]+)*)\.png$")]
    private static partial Regex ArtPath();

    /// <summary>A text says {{png DRAWING}} or {{utf16 TEXT}} where it carries that in base64.</summary>
    [GeneratedRegex(@"\{\{(?<kind>png|utf16) (?<name>[^}]{1,200})\}\}")]
    private static partial Regex Inlay();
}
