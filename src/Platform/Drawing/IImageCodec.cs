namespace Tovoland.Platform;

/// <summary>The seam behind which image files are read and written.</summary>
public interface IImageCodec
{
    Texture? Decode(byte[] bytes);

    byte[] EncodePng(Texture texture);
}
