namespace Tovoland.Services.Utils;

/// <summary>
/// What one picture from a server may take: the bytes of its file, and its pixels once decoded. A few bytes can claim a
/// picture of any size, so the pixels are counted before the picture is decoded. A picture larger than its use, the
/// size it is drawn at, is held scaled down to it.
/// </summary>
public sealed record PictureBounds(int MaxBytes, long MaxPixels, (int Width, int Height)? Use = null)
{
    /// <summary>Only the limits of the transport and of the codec.</summary>
    public static readonly PictureBounds Any = new(int.MaxValue, long.MaxValue);

    /// <summary>Why a file of this length is refused, before it is read; null when it fits.</summary>
    public string? SizeRefusal(long length, string origin) => length > MaxBytes
        ? $"The picture {Quoted.Text(origin)} of {length} bytes is larger than {MaxBytes} bytes"
        : null;

    /// <summary>
    /// Why these bytes are refused, in one line: past these bounds, or too large for the codec to check or scale down.
    /// Null when they fit and for what is no picture.
    /// </summary>
    public string? Refusal(byte[] bytes, string origin)
    {
        if (SizeRefusal(bytes.Length, origin) is { } refusal)
            return refusal;
        if (Texture.Measure(bytes) is not var (width, height))
            return null;
        if ((long)width * height > MaxPixels)
            return $"The picture {Quoted.Text(origin)} of {width} × {height} has more than {MaxPixels} pixels";
        return Texture.TooLarge(bytes) is { } why
            ? $"The picture {Quoted.Text(origin)} of {width} × {height} is too large: {why}"
            : null;
    }
}
