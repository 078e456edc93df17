/*
 * Renders the logo into icon files in a temporary folder and checks the pictures, the Windows icon
 * and the Mac icon by reading their bytes back. The constructor writes the files, each test opens
 * those it needs, and Dispose gives the folder up. The two container formats are parsed by hand,
 * so the tests depend on their byte layouts: little-endian for Windows and big-endian for Mac.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Platform.Tests;

public sealed class ProgramIconTests : IDisposable
{
    /// <summary>The icon files, written once for all the tests here.</summary>
    readonly TempFolder folder = new("tovo-icon-");

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this runs before each one and no
    /// test sees files that another has touched.
    /// </summary>
    public ProgramIconTests() => ProgramIcon.Write(DataFolder.Find("Art/screens/logo.svg")!, folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheIconIsTheLogoInSquaresOfEachSizeThatWindowsShows()
    {
        using var image = SKBitmap.Decode(Path.Join(folder.Path, ProgramIcon.ImageFile));
        Assert.Equal((ProgramIcon.Largest, ProgramIcon.Largest), (image.Width, image.Height));
        Assert.Equal(0, image.GetPixel(0, 0).Alpha);
        Assert.Equal(255, image.GetPixel(image.Width / 2, image.Height / 2).Alpha);

        var icon = File.ReadAllBytes(Path.Join(folder.Path, ProgramIcon.WindowsFile));
        using var file = new BinaryReader(new MemoryStream(icon));
        // An icon file starts with a reserved 0 and the type 1, followed by the number of entries,
        // which the loop's initialiser reads once.
        Assert.Equal((0, 1), (file.ReadInt16(), file.ReadInt16()));
        var sizes = new List<int>();
        for (int count = file.ReadInt16(), entry = 0; entry < count; entry++)
        {
            var (width, height) = (file.ReadByte(), file.ReadByte());
            // Skips the colour count, a reserved byte, the planes and the bit depth, to reach the
            // length and the offset.
            file.ReadBytes(6);
            var (length, offset) = (file.ReadInt32(), file.ReadInt32());
            // The offset counts from the start of the file. Slicing the array leaves the reader
            // where it is, at the next entry.
            using var picture = SKBitmap.Decode(icon.AsSpan(offset, length));
            // A side is stored in one byte, so 256 is written as 0. The casts wrap the decoded
            // size in the same way.
            Assert.Equal((width, height), ((byte)picture.Width, (byte)picture.Height));
            sizes.Add(picture.Width);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void TheSmallSizesShowTheMarkWithItsHeartAndTheLargeOnesTheLogo()
    {
        var heart = new SKColor(0xf5, 0x9c, 0xb0);
        foreach (var size in ProgramIcon.Sizes)
        {
            using var image = SKBitmap.Decode(Path.Join(folder.Path, ProgramIcon.ImageFileOf(size)));
            // Two thirds of the way down its middle, the mark has its heart window.
            var middle = image.GetPixel(size / 2, size * 2 / 3);
            var distance = Math.Abs(middle.Red - heart.Red) + Math.Abs(middle.Green - heart.Green)
                + Math.Abs(middle.Blue - heart.Blue);
            // Comparison binds tighter than ==, so this demands both directions: sizes up to
            // LargestMark show the heart's colour there, and larger ones must not. For 16 pixels
            // the point is (8, 10).
            Assert.True(distance < 40 == size <= ProgramIcon.LargestMark, $"{size} pixels: {middle}");
        }
    }

    [Fact]
    public void TheMacIconHoldsTheLogoAsPngImagesOfEachSizeThatMacOsShows()
    {
        var icon = File.ReadAllBytes(Path.Join(folder.Path, ProgramIcon.MacFile));
        Assert.Equal(("icns", icon.Length), Header(icon));
        var images = new List<(string, int)>();
        for (var offset = 8; offset < icon.Length;)
        {
            // The length includes the entry's 8 byte header, so the picture takes length - 8
            // bytes.
            var (kind, length) = Header(icon.AsSpan(offset));
            using var image = SKBitmap.Decode(icon.AsSpan(offset + 8, length - 8));
            Assert.Equal(image.Width, image.Height);
            Assert.Equal(255, image.GetPixel(image.Width / 2, image.Height / 2).Alpha);
            images.Add((kind, image.Width));
            offset += length;
        }
        // Some widths appear twice, as 32 does under ic11 and icp5, so the kind has to be compared
        // as well.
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
