using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Reads the common image formats, and writes PNG.</summary>
public sealed class ImageCodec : IImageCodec
{
    /// <summary>A few bytes can claim an image of any size, and no graphics device need take more than this.</summary>
    const int LongestSide = 4096;

    public unsafe Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var pixels = new Color32[width * height];
        fixed (Color32* target = pixels)
            return codec.GetPixels(Format(width, height), (nint)target) == SKCodecResult.Success
                ? new(width, height, pixels)
                : null;
    }

    public bool IsWhole(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return false;
        using var pixels = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success;
    }

    public (int Width, int Height)? Measure(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    public byte[] EncodePng(Texture texture)
    {
        var bytes = MemoryMarshal.AsBytes(texture.Pixels.AsSpan());
        using var image = SKImage.FromPixelCopy(Format(texture.Width, texture.Height), bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
