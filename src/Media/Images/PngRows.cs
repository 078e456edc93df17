using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tovoland.Media;

/// <summary>
/// Reads a PNG one row at a time, so that not even its pixels are held at once: only two rows of it. It reads what is
/// stored in rows and what is stored in passes, in any of the bit depths that the format allows.
/// </summary>
static class PngRows
{
    const int HeaderLength = 13;
    const int InRows = 0;
    const int Interlaced = 1;
    const byte Opaque = 255;
    const int PaletteEntries = 256;

    /// <summary>Where the way the rows are stored lies, in a header that comes first, as it must.</summary>
    const int InterlaceAt = 28;

    static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    static readonly SearchValues<byte> Letters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz"u8);
    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(entry => CrcOfByte((uint)entry))];

    /// <summary>The whole image as one pass of every pixel.</summary>
    static readonly Pass[] Rows = [new(0, 0, 1, 1)];

    /// <summary>The seven passes of an interlaced image, each a grid of its pixels, coarse ones first.</summary>
    static readonly Pass[] Passes =
        [new(0, 0, 8, 8), new(4, 0, 8, 8), new(0, 4, 4, 8), new(2, 0, 4, 4), new(0, 2, 2, 4), new(1, 0, 2, 2),
            new(0, 1, 1, 2)];

    enum Kind : byte { Grey = 0, Colour = 2, Palette = 3, GreyAlpha = 4, ColourAlpha = 6 }

    enum Filter : byte { None, Sub, Up, Average, Paeth }

    /// <summary>The pixels that one pass holds: those at the first column and row, and every step after them.</summary>
    readonly record struct Pass(int X, int Y, int StepX, int StepY)
    {
        public (int Width, int Height) Size(int width, int height) =>
            ((width - X + StepX - 1) / StepX, (height - Y + StepY - 1) / StepY);
    }

    /// <summary>Whether the bytes are a PNG whose pixels come in passes, so that its rows come in no order.</summary>
    public static bool InPasses(byte[] bytes) =>
        bytes.Length > InterlaceAt && bytes.AsSpan().StartsWith(Signature)
        && bytes.AsSpan(Signature.Length + 4, 4).SequenceEqual("IHDR"u8) && bytes[InterlaceAt] == Interlaced;

    /// <summary>Whether every row could be read; null for what this does not read, which the codec may.</summary>
    public static bool? Read(byte[] bytes, int width, int height, bool premultiply, RowReader read)
    {
        if (!bytes.AsSpan().StartsWith(Signature) || Chunks(bytes) is not { } chunks)
            return null;
        var header = bytes.AsSpan(chunks.Header.Start, chunks.Header.Length);
        if (header.Length != HeaderLength
            || BinaryPrimitives.ReadInt32BigEndian(header) != width
            || BinaryPrimitives.ReadInt32BigEndian(header[4..]) != height
            || Channels((Kind)header[9], header[8]) is not { } channels)
            return null;
        var passes = header[12] switch
        {
            InRows => Rows,
            Interlaced when InPasses(bytes) => Passes,
            _ => null,
        };
        if (passes is null)
            return null;
        if (chunks.Damaged || (header[9] == (byte)Kind.Palette && (chunks.Palette.Start == 0 || chunks.PaletteAgain)))
            return false;
        var (kind, depth) = ((Kind)header[9], header[8]);
        var bitsPerPixel = channels * depth;
        var rowBytes = (int)(((long)width * bitsPerPixel + 7) / 8);
        var step = Math.Max(1, bitsPerPixel / 8);
        var (line, above) = (new byte[rowBytes], new byte[rowBytes]);
        var row = new Color32[width];
        var palette = Palette(bytes, chunks, kind);
        var key = bytes.AsSpan(chunks.Transparent.Start, chunks.Transparent.Length);
        try
        {
            using var data = new RowData(chunks.Data);
            using var inflating = new ZLibStream(data, CompressionMode.Decompress);
            foreach (var pass in passes)
            {
                // A pass without pixels has no rows at all, and each pass's first row has none above it.
                var (passWidth, passHeight) = pass.Size(width, height);
                if (passWidth <= 0 || passHeight <= 0)
                    continue;
                var length = (int)(((long)passWidth * bitsPerPixel + 7) / 8);
                above.AsSpan(0, length).Clear();
                var pixels = row.AsSpan(0, passWidth);
                for (var y = pass.Y; y < height; y += pass.StepY)
                {
                    var filter = inflating.ReadByte();
                    if (filter < 0 || inflating.ReadAtLeast(line.AsSpan(0, length), length, false) < length)
                        return false;
                    Unfilter((Filter)filter, line.AsSpan(0, length), above, step);
                    Pixels(line, pixels, kind, depth, palette);
                    if (kind is Kind.Grey or Kind.Colour)
                        Key(line, pixels, kind, depth, key);
                    if (premultiply)
                        Premultiply(pixels);
                    read(pixels, y, pass.X, pass.StepX);
                    (line, above) = (above, line);
                }
            }

            // What follows the last row is passed over, as the codec does, but the stream must end.
            while (inflating.Read(line) > 0)
            {
            }
            return !data.Exhausted;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            // The inflater throws either for rows that are no deflated stream.
            return false;
        }
    }

    static int? Channels(Kind kind, int depth) => (kind, depth) switch
    {
        (Kind.Grey, 1 or 2 or 4 or 8 or 16) => 1,
        (Kind.Palette, 1 or 2 or 4 or 8) => 1,
        (Kind.Colour, 8 or 16) => 3,
        (Kind.GreyAlpha, 8 or 16) => 2,
        (Kind.ColourAlpha, 8 or 16) => 4,
        _ => null,
    };

    /// <summary>
    /// The header, the compressed rows gathered from their chunks, and the first palette and transparent entries or
    /// colour before the rows, as the codec takes them. A file cut short ends its chunks there; the rows then tell
    /// whether enough of it came. A second header is damage, and so is a length past the largest that the format allows,
    /// or a missing palette, a second one or one after the rows in an image of palette indices: the codec finds those
    /// after the rows only once it has decoded them. A type that is not four letters is damage too, though the codec
    /// passes over some after the rows, so that nothing is taken here that it may refuse.
    /// </summary>
    static PngChunks? Chunks(byte[] bytes)
    {
        var (at, data, damaged, paletteAgain, rows) = (Signature.Length, new MemoryStream(), false, false, false);
        (int Start, int Length) header = default, palette = default, transparent = default;
        while (at + 8 <= bytes.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = bytes.AsSpan(at + 4, 4);
            if (length < 0 || type.ContainsAnyExcept(Letters))
            {
                damaged = true;
                break;
            }
            if ((long)at + 12 + length > bytes.Length)
                break;
            var crc = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + 8 + length));
            damaged |= Crc(bytes.AsSpan(at + 4, 4 + length)) != crc;
            var body = (at + 8, length);
            if (type.SequenceEqual("IHDR"u8))
                damaged |= !TakeFirst(ref header, body, afterRows: false);
            else if (type.SequenceEqual("PLTE"u8))
                paletteAgain |= !TakeFirst(ref palette, body, rows);
            else if (type.SequenceEqual("tRNS"u8))
                TakeFirst(ref transparent, body, rows);
            else if (type.SequenceEqual("IDAT"u8))
            {
                rows = true;
                data.Write(bytes, body.Item1, length);
            }
            else if (type.SequenceEqual("IEND"u8))
                break;
            at += 12 + length;
        }
        return header.Length == 0 ? null : new(header, palette, transparent, data.ToArray(), damaged, paletteAgain);

        // A chunk's body never starts at 0, which marks one not yet seen.
        static bool TakeFirst(ref (int Start, int Length) kept, (int Start, int Length) body, bool afterRows)
        {
            if (afterRows || kept.Start != 0)
                return false;
            kept = body;
            return true;
        }
    }

    /// <summary>
    /// Every index that the bit depth allows has an entry: one past the palette takes its last colour, as the codec
    /// gives it. Transparent entries before the palette, or more of them than it has colours, are passed over, as the
    /// codec does.
    /// </summary>
    static Color32[] Palette(byte[] bytes, PngChunks chunks, Kind kind)
    {
        if (kind != Kind.Palette)
            return [];
        var colours = bytes.AsSpan(chunks.Palette.Start, chunks.Palette.Length);
        var count = Math.Min(PaletteEntries, colours.Length / 3);
        var alphas = chunks.Transparent.Start > chunks.Palette.Start && chunks.Transparent.Length <= count
            ? bytes.AsSpan(chunks.Transparent.Start, chunks.Transparent.Length)
            : [];
        var palette = new Color32[PaletteEntries];
        for (var i = 0; i < count; i++)
            palette[i] = new(
                colours[i * 3], colours[i * 3 + 1], colours[i * 3 + 2], i < alphas.Length ? alphas[i] : Opaque);
        if (count > 0)
            palette.AsSpan(count).Fill(palette[count - 1]);
        return palette;
    }

    /// <exception cref="InvalidDataException">For a filter that the format does not have.</exception>
    static void Unfilter(Filter filter, Span<byte> line, ReadOnlySpan<byte> above, int step)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= step ? line[i - step] : 0, up = above[i], corner = i >= step ? above[i - step] : 0;
            line[i] += filter switch
            {
                Filter.None => 0,
                Filter.Sub => (byte)left,
                Filter.Up => (byte)up,
                Filter.Average => (byte)((left + up) / 2),
                Filter.Paeth => (byte)Paeth(left, up, corner),
                _ => throw new InvalidDataException($"No filter {filter}"),
            };
        }
    }

    static int Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    /// <summary>Sixteen bits are cut to their high byte, and fewer than eight are spread over the whole byte.</summary>
    static void Pixels(ReadOnlySpan<byte> line, Span<Color32> row, Kind kind, int depth, Color32[] palette)
    {
        var bytesPer = depth / 8;
        for (var x = 0; x < row.Length; x++)
        {
            row[x] = kind switch
            {
                Kind.Palette => palette[Sample(line, x, depth)],
                Kind.Grey when depth < 8 => Grey((byte)(Sample(line, x, depth) * 255 / ((1 << depth) - 1))),
                Kind.Grey => Grey(line[x * bytesPer]),
                Kind.GreyAlpha => Grey(line[x * 2 * bytesPer]) with { A = line[(x * 2 + 1) * bytesPer] },
                Kind.Colour => new(line[x * 3 * bytesPer], line[(x * 3 + 1) * bytesPer], line[(x * 3 + 2) * bytesPer]),
                _ => new(line[x * 4 * bytesPer], line[(x * 4 + 1) * bytesPer], line[(x * 4 + 2) * bytesPer],
                    line[(x * 4 + 3) * bytesPer]),
            };
        }

        static Color32 Grey(byte level) => new(level, level, level);
    }

    /// <summary>
    /// The transparent colour of an image without alpha; its samples are compared as stored. One of another length is
    /// passed over, as the codec does.
    /// </summary>
    static void Key(ReadOnlySpan<byte> line, Span<Color32> row, Kind kind, int depth, ReadOnlySpan<byte> key)
    {
        var samples = kind == Kind.Grey ? 1 : 3;
        if (key.Length != samples * 2)
            return;
        for (var x = 0; x < row.Length; x++)
        {
            var same = true;
            for (var sample = 0; sample < samples && same; sample++)
            {
                var at = x * samples + sample;
                var stored = depth switch
                {
                    < 8 => Sample(line, x, depth),
                    8 => line[at],
                    _ => BinaryPrimitives.ReadUInt16BigEndian(line[(at * 2)..]),
                };
                same = stored == BinaryPrimitives.ReadUInt16BigEndian(key[(sample * 2)..]);
            }
            if (same)
                row[x] = row[x] with { A = 0 };
        }
    }

    static int Sample(ReadOnlySpan<byte> line, int x, int depth)
    {
        if (depth == 8)
            return line[x];
        var bit = x * depth;
        return (line[bit / 8] >> (8 - depth - bit % 8)) & ((1 << depth) - 1);
    }

    static void Premultiply(Span<Color32> row)
    {
        foreach (ref var pixel in row)
            if (pixel.A != Opaque)
                pixel = new(Scaled(pixel.R, pixel.A), Scaled(pixel.G, pixel.A), Scaled(pixel.B, pixel.A), pixel.A);

        static byte Scaled(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
    }

    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
            crc = CrcTable[(crc ^ b) & 0xff] ^ (crc >> 8);
        return ~crc;
    }

    static uint CrcOfByte(uint entry)
    {
        for (var bit = 0; bit < 8; bit++)
            entry = (entry & 1) != 0 ? 0xedb88320 ^ (entry >> 1) : entry >> 1;
        return entry;
    }
}
