using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Platform.Tests;

public sealed class ProgramIconTests
{
    [Fact]
    public void TheIconIsTheLogoInSquaresOfEachSizeThatWindowsShows()
    {
        using var folder = new TempFolder("tovo-icon-");
        ProgramIcon.Write(DataFolder.Find("Art/screens/logo.svg")!, folder.Path);

        using var image = SKBitmap.Decode(Path.Join(folder.Path, ProgramIcon.ImageFile));
        Assert.Equal((ProgramIcon.Largest, ProgramIcon.Largest), (image.Width, image.Height));
        Assert.Equal(0, image.GetPixel(0, 0).Alpha);
        Assert.Equal(255, image.GetPixel(image.Width / 2, image.Height / 2).Alpha);

        var icon = File.ReadAllBytes(Path.Join(folder.Path, ProgramIcon.WindowsFile));
        using var file = new BinaryReader(new MemoryStream(icon));
        Assert.Equal((0, 1), (file.ReadInt16(), file.ReadInt16()));
        var sizes = new List<int>();
        for (int count = file.ReadInt16(), entry = 0; entry < count; entry++)
        {
            var (width, height) = (file.ReadByte(), file.ReadByte());
            file.ReadBytes(6);
            var (length, offset) = (file.ReadInt32(), file.ReadInt32());
            using var picture = SKBitmap.Decode(icon.AsSpan(offset, length));
            Assert.Equal((width, height), ((byte)picture.Width, (byte)picture.Height));
            sizes.Add(picture.Width);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void TheSmallSizesShowTheMarkWithItsHeartAndTheLargeOnesTheLogo()
    {
        var heart = new SKColor(0xf5, 0x9c, 0xb0);
        using var folder = new TempFolder("tovo-icon-");
        ProgramIcon.Write(DataFolder.Find("Art/screens/logo.svg")!, folder.Path);

        foreach (var size in ProgramIcon.Sizes)
        {
            using var image = SKBitmap.Decode(Path.Join(folder.Path, ProgramIcon.ImageFileOf(size)));
            // Two thirds of the way down its middle, the mark has its heart window.
            var middle = image.GetPixel(size / 2, size * 2 / 3);
            var distance = Math.Abs(middle.Red - heart.Red) + Math.Abs(middle.Green - heart.Green)
                + Math.Abs(middle.Blue - heart.Blue);
            Assert.True(distance < 40 == size <= ProgramIcon.LargestMark, $"{size} pixels: {middle}");
        }
    }
}
