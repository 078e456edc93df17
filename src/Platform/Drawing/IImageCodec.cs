namespace Tovoland.Platform;

/// <summary>The seam behind which image files are read and written.</summary>
public interface IImageCodec
{
    /// <param name="fit">The largest size to hold: a larger image is scaled down within it, keeping its shape.</param>
    Texture? Decode(byte[] bytes, (int Width, int Height)? fit = null);

    /// <summary>Whether <see cref="Decode"/> would succeed; the pixels are decoded but not kept.</summary>
    bool IsWhole(byte[] bytes);

    /// <summary>
    /// Why <see cref="IsWhole"/> refuses the image that the bytes claim, and <see cref="Decode"/> where it is larger
    /// than its fit, read from its header only: a side longer than any graphics device takes, or, in a format that
    /// cannot be read row by row, more pixels than may be decoded whole. Null for what is not refused so, and for what
    /// is no image.
    /// </summary>
    string? TooLarge(byte[] bytes);

    /// <summary>The size that the bytes claim, read without decoding them; null for what is no image.</summary>
    (int Width, int Height)? Measure(byte[] bytes);

    byte[] EncodePng(Texture texture);
}
