namespace Tovoland.Services.Utils;

/// <summary>Reads the images that come from a server or from the files kept of them.</summary>
static class ImageFiles
{
    public static Texture Decode(byte[] bytes, string origin) =>
        Texture.Decode(bytes) ?? throw new InvalidDataException($"Cant load image {origin}");
}
