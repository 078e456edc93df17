using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Reads the common image formats, and writes PNG.</summary>
public sealed class ImageCodec : IImageCodec
{
    /// <summary>A few bytes can claim an image of any size, and no graphics device need take more than this.</summary>
    const int LongestSide = 4096;

    /// <summary>Reducing by more than half, the mipmaps keep the fine lines of a picture from breaking up.</summary>
    static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public unsafe Texture? Decode(byte[] bytes, (int Width, int Height)? fit = null)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Fitted(width, height, fit) is var (fitWidth, fitHeight) && (fitWidth, fitHeight) != (width, height))
            return Reduced(bytes, codec, fitWidth, fitHeight);
        var pixels = new Color32[width * height];
        fixed (Color32* target = pixels)
            return codec.GetPixels(Format(width, height), (nint)target) == SKCodecResult.Success
                ? new(width, height, pixels)
                : null;
    }

    /// <summary>Row by row where the format allows, so that not even one image's pixels are held at once.</summary>
    public bool IsWhole(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return false;
        if (EachRow(bytes, codec, SKAlphaType.Unpremul, static (_, _) => { }) is { } whole)
            return whole;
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

    /// <summary>The size within <paramref name="fit"/> of the same shape, rounded but never below one pixel.</summary>
    static (int Width, int Height) Fitted(int width, int height, (int Width, int Height)? fit)
    {
        if (fit is not var (fitWidth, fitHeight) || (width <= fitWidth && height <= fitHeight))
            return (width, height);
        var scale = Math.Min((double)fitWidth / width, (double)fitHeight / height);
        return (Math.Max(1, (int)Math.Round(width * scale)), Math.Max(1, (int)Math.Round(height * scale)));
    }

    /// <summary>
    /// Row by row where the format allows, so that the full size is never held. Otherwise the full-size pixels are
    /// decoded outside the managed heap and freed as soon as they are scaled, so that only the smaller copy is kept.
    /// Scaling goes through premultiplied alpha, so that no colour bleeds from the transparent pixels.
    /// </summary>
    static unsafe Texture? Reduced(byte[] bytes, SKCodec codec, int width, int height)
    {
        var shrinking = new ShrinkingRows(codec.Info.Width, codec.Info.Height, width, height);
        if (EachRow(bytes, codec, SKAlphaType.Premul, shrinking.Add) is { } whole)
            return whole ? shrinking.Finish() : null;

        var full = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var source = new SKBitmap(full);
        if (codec.GetPixels(full, source.GetPixels()) != SKCodecResult.Success)
            return null;
        using var scaled = new SKBitmap(full.WithSize(width, height));
        using var to = scaled.PeekPixels();
        using (var from = source.PeekPixels())
            if (!from.ScalePixels(to, Reducing))
                return null;
        source.Reset();

        var pixels = new Color32[width * height];
        fixed (Color32* target = pixels)
            return to.ReadPixels(Format(width, height), (nint)target, width * sizeof(Color32))
                ? new(width, height, pixels)
                : null;
    }

    /// <summary>
    /// Decodes the rows top first into a buffer of one row, which each is given in turn. Whether all of them could be
    /// decoded; null for a format that cannot be read that way.
    /// </summary>
    static unsafe bool? EachRow(byte[] bytes, SKCodec codec, SKAlphaType alpha, RowReader read)
    {
        if (codec.EncodedFormat == SKEncodedImageFormat.Png
            && PngRows.Read(bytes, codec.Info.Width, codec.Info.Height, alpha == SKAlphaType.Premul, read) is { } whole)
            return whole;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        if (codec.ScanlineOrder != SKCodecScanlineOrder.TopDown
            || codec.StartScanlineDecode(info) != SKCodecResult.Success)
            return null;
        var row = new Color32[info.Width];
        fixed (Color32* target = row)
            for (var y = 0; y < info.Height; y++)
            {
                if (codec.GetScanlines((nint)target, 1, info.RowBytes) != 1)
                    return false;
                read(row, y);
            }
        return true;
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
