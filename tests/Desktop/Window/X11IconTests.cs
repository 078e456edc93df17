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
