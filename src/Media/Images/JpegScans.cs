using System.Buffers.Binary;

namespace Tovoland.Media;

/// <summary>
/// Tells from the markers before its first scan whether a JPEG comes in one scan of all its colours. Only then is it
/// decoded a few rows at a time; one in several scans, as a progressive one is, has every coefficient of its whole
/// image held until its last scan.
/// </summary>
static class JpegScans
{
    const byte Marker = 0xff;
    const byte StartOfImage = 0xd8;
    const byte StartOfScan = 0xda;

    /// <summary>The frames in one scan: sequential, with Huffman or with arithmetic coding.</summary>
    static readonly byte[] Sequential = [0xc0, 0xc1, 0xc9];

    /// <summary>The other frames, which may come in several scans.</summary>
    static readonly byte[] Frames = [0xc2, 0xc3, 0xc5, 0xc6, 0xc7, 0xca, 0xcb, 0xcd, 0xce, 0xcf];

    public static bool InOneScan(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 4 || bytes[0] != Marker || bytes[1] != StartOfImage)
            return false;
        var (at, colours, sequential) = (2, -1, false);
        while (at + 4 <= bytes.Length && bytes[at] == Marker)
        {
            var (type, length) = (bytes[at + 1], BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]));
            if (type == Marker)
            {
                at++;
                continue;
            }
            if (at + 2 + length > bytes.Length || length < 2)
                return false;
            var body = bytes.Slice(at + 4, length - 2);
            if (Sequential.Contains(type) || Frames.Contains(type))
                (colours, sequential) = (body.Length > 5 ? body[5] : -1, Sequential.Contains(type));
            else if (type == StartOfScan)
                return sequential && body.Length > 0 && body[0] == colours;
            at += 2 + length;
        }
        return false;
    }
}
