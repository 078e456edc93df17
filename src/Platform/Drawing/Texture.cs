namespace Tovoland.Platform;

/// <summary>
/// A bitmap with straight alpha, top row first; its pixels do not change once it has been drawn. Loaded by name, it
/// is a drawing rasterised at its own size.
/// </summary>
public sealed class Texture(int width, int height, Color32[] pixels) : IAsset<Texture>
{
    /// <summary>Set by the host before anything is loaded.</summary>
    public static IImageCodec? Codec { get; set; }

    public int Width => width;
    public int Height => height;
    public Color32[] Pixels => pixels;

    public Color32 this[int x, int y] => pixels[y * width + x];

    public static Texture? Load(string name) => Assets.Load<Sprite>(name)?.Texture;

    /// <summary>
    /// Null when the bytes are not a whole image of a reasonable size. An image larger than <paramref name="fit"/> is
    /// held scaled down within it, keeping its shape; one that fits is held as it is.
    /// </summary>
    public static Texture? Decode(byte[] bytes, (int Width, int Height)? fit = null) => Codec!.Decode(bytes, fit);

    /// <summary>Whether the bytes decode, at the cost of decoding them into memory that is let go at once.</summary>
    public static bool IsWhole(byte[] bytes) => Codec!.IsWhole(bytes);

    /// <summary>Why the image that the bytes claim is too large to check or scale down, read from its header.</summary>
    public static string? TooLarge(byte[] bytes) => Codec!.TooLarge(bytes);

    /// <summary>The size that the bytes claim, at the cost of reading their header only.</summary>
    public static (int Width, int Height)? Measure(byte[] bytes) => Codec!.Measure(bytes);

    public byte[] EncodePng() => Codec!.EncodePng(this);
}
