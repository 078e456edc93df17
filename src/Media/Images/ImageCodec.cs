using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Reads the common image formats, and writes PNG.</summary>
public sealed class ImageCodec : IImageCodec
{
    /// <summary>A few bytes can claim an image of any size, and no graphics device need take more than this.</summary>
    const int LongestSide = 4096;

    /// <summary>
    /// The most pixels of a picture that is decoded whole to be checked or scaled down, as one that cannot be read row
    /// by row is: 8 MB at four bytes a pixel, which its decoder may hold once more of its own. A picture of 1920 × 1080
    /// fits.
    /// </summary>
    const long WholePixels = 2048 * 1024;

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

    /// <summary>
    /// Row by row where the format allows, so that not even one image's pixels are held at once. Otherwise the image is
    /// decoded whole, and one of more pixels than that may take is refused.
    /// </summary>
    public bool IsWhole(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return false;
        if (EachRow(bytes, codec, SKAlphaType.Unpremul, static (_, _, _, _) => { }) is { } whole)
            return whole;
        if (!FitsWhole(codec))
            return false;
        using var pixels = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success;
    }

    public string? TooLarge(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : TooLarge(bytes, codec);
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

    static string? TooLarge(byte[] bytes, SKCodec codec)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width > LongestSide || height > LongestSide)
            return $"no side may be longer than {LongestSide} pixels";
        var kind = codec.EncodedFormat == SKEncodedImageFormat.Jpeg
            ? "a JPEG in several scans"
            : $"{codec.EncodedFormat}".ToUpperInvariant();
        return !FitsWhole(codec) && !InRows(bytes, codec)
            ? $"{kind} is decoded whole, so it may have at most {WholePixels} pixels"
            : null;
    }

    /// <summary>
    /// Row by row where the format allows, so that the full size is never held. Otherwise the full-size pixels are
    /// decoded outside the managed heap and freed as soon as they are scaled, so that only the smaller copy is kept;
    /// a picture of more pixels than a whole decode may take is refused. Scaling goes through premultiplied alpha, so
    /// that no colour bleeds from the transparent pixels.
    /// </summary>
    static unsafe Texture? Reduced(byte[] bytes, SKCodec codec, int width, int height)
    {
        var shrinking = new ShrinkingRows(
            codec.Info.Width, codec.Info.Height, width, height, anyOrder: PngRows.InPasses(bytes));
        if (EachRow(bytes, codec, SKAlphaType.Premul, shrinking.Add) is { } whole)
            return whole ? shrinking.Finish() : null;
        if (!FitsWhole(codec))
            return null;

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
    /// Decodes the rows into a buffer of one row, which each is given in turn: top row first, bottom row first where
    /// the format stores them so, or pass by pass for a PNG stored in passes. Whether all of them could be decoded;
    /// null for a format that cannot be read that way.
    /// </summary>
    static unsafe bool? EachRow(byte[] bytes, SKCodec codec, SKAlphaType alpha, RowReader read)
    {
        if (codec.EncodedFormat == SKEncodedImageFormat.Png
            && PngRows.Read(bytes, codec.Info.Width, codec.Info.Height, alpha == SKAlphaType.Premul, read) is { } whole)
            return whole;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        if (!StartRows(bytes, codec, info))
            return null;
        var row = new Color32[info.Width];
        fixed (Color32* target = row)
            for (var i = 0; i < info.Height; i++)
            {
                var y = codec.NextScanline;
                if (codec.GetScanlines((nint)target, 1, info.RowBytes) != 1)
                    return false;
                read(row, y, 0, 1);
            }
        return true;
    }

    /// <summary>
    /// Whether the codec's rows can be read one at a time, top first or bottom first, without the decoder holding the
    /// whole image of its own, as it does for a JPEG in several scans.
    /// </summary>
    static bool StartRows(byte[] bytes, SKCodec codec, SKImageInfo info) =>
        codec.ScanlineOrder is SKCodecScanlineOrder.TopDown or SKCodecScanlineOrder.BottomUp
        && (codec.EncodedFormat != SKEncodedImageFormat.Jpeg || JpegScans.InOneScan(bytes))
        && codec.StartScanlineDecode(info) == SKCodecResult.Success;

    static bool FitsWhole(SKCodec codec) => (long)codec.Info.Width * codec.Info.Height <= WholePixels;

    /// <summary>Whether the picture is read row by row, so that it is never held whole.</summary>
    static bool InRows(byte[] bytes, SKCodec codec) =>
        codec.EncodedFormat == SKEncodedImageFormat.Png
        || StartRows(
            bytes, codec, new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
