/*
 * Writes the program's icon files from the logo into a temporary folder and walks the Mac one
 * entry by entry. Header reads the eight bytes that open both the file and each entry, and the
 * walk moves on by the length found there.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Platform.Tests;

public sealed class MacIconTests
{
    [Fact]
    public void TheMacIconHoldsTheLogoAsPngImagesOfEachSizeThatMacOsShows()
    {
        using var folder = new TempFolder("tovo-icns-");
        ProgramIcon.Write(DataFolder.Find("Art/screens/logo.svg")!, folder.Path);

        var icon = File.ReadAllBytes(Path.Join(folder.Path, ProgramIcon.MacFile));
        Assert.Equal(("icns", icon.Length), Header(icon));
        var images = new List<(string, int)>();
        for (var offset = 8; offset < icon.Length;)
        {
            // The length counts the entry's own 8 byte header, so the picture is length - 8 bytes
            // long and the next entry starts at offset + length. A zero length would never end the
            // loop.
            var (kind, length) = Header(icon.AsSpan(offset));
            using var image = SKBitmap.Decode(icon.AsSpan(offset + 8, length - 8));
            Assert.Equal(image.Width, image.Height);
            Assert.Equal(255, image.GetPixel(image.Width / 2, image.Height / 2).Alpha);
            images.Add((kind, image.Width));
            offset += length;
        }
        Assert.Equal(
            [
                ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256),
                ("ic14", 512), ("ic09", 512), ("ic10", 1024),
            ],
            images);
    }

    static (string Kind, int Length) Header(ReadOnlySpan<byte> entry) =>
        (Encoding.ASCII.GetString(entry[..4]), BinaryPrimitives.ReadInt32BigEndian(entry[4..8]));
}
