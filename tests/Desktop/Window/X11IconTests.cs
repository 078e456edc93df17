using System.Runtime.InteropServices;
using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Desktop.Tests;

public sealed class X11IconTests
{
    [Fact]
    public void TheWindowManagerIsHandedEveryShippedImageOfTheIconPixelForPixelSmallestFirst()
    {
        var images = WindowIcon.Images();
        try
        {
            var items = X11Icon.Items(images);
            var next = 0;
            foreach (var size in ProgramIcon.Sizes)
            {
                nuint[] image = [(nuint)size, (nuint)size, .. Shipped(size)];
                Assert.Equal(image, items[next..Math.Min(next + image.Length, items.Length)]);
                next += image.Length;
            }
            Assert.Equal(next, items.Length);
        }
        finally
        {
            images.ForEach(image => image.Dispose());
        }
    }

    /// <summary>A damaged size is passed over with a warning that names it, and the others still serve.</summary>
    [Fact]
    public void AnImageThatCannotBeReadIsLeftOutWithAWarning()
    {
        using var host = new TestHost();
        var damaged = $".rendered/{ProgramIcon.Folder}/{ProgramIcon.ImageFileOf(ProgramIcon.Sizes[0])}";
        host.WriteData(damaged, File.ReadAllBytes(DataFolder.Find(damaged)!)[..20]);

        var images = WindowIcon.Images();
        try
        {
            Assert.Equal(ProgramIcon.Sizes.Skip(1), images.Select(image => image.Width));
            var warning = Assert.Single(host.Lines, line => line.Severity == Severity.Warning);
            Assert.EndsWith($"{damaged} cannot be read, so the window's icon goes without that size.", warning.Text);
        }
        finally
        {
            images.ForEach(image => image.Dispose());
        }
    }

    /// <summary>
    /// The pixels of a shipped image as the property holds them, 0xAARRGGBB with straight alpha: in memory, on the
    /// processors that the game runs on, that is the blue byte first.
    /// </summary>
    static IEnumerable<nuint> Shipped(int size)
    {
        var path = DataFolder.Find($".rendered/{ProgramIcon.Folder}/{ProgramIcon.ImageFileOf(size)}")!;
        using var image = SKBitmap.Decode(
            path, new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        return [.. MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan()).ToArray().Select(pixel => (nuint)pixel)];
    }
}
