namespace Tovoland.Services.Utils;

/// <summary>Reads the images that come from a server or from the files kept of them.</summary>
static class ImageFiles
{
    public static Texture Decode(byte[] bytes, string origin) =>
        Texture.Decode(bytes) ?? throw new InvalidDataException(NoImage(origin));

    /// <summary>None, after a warning, for what is no image.</summary>
    public static Texture? Read(byte[] bytes, string origin)
    {
        var image = Texture.Decode(bytes);
        if (image is null)
            Log.Warning(NoImage(origin));
        return image;
    }

    /// <summary>Whether a kept image may be read; see <see cref="FileType.IsReadable"/>.</summary>
    public static bool IsReadable(string path) =>
        FileType.IsReadable(path, reason => Log.Warning($"{NoImage(path)}: {reason}"));

    static string NoImage(string origin) => $"Cant load image {Quoted.Text(origin)}";
}
