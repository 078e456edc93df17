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

    /// <summary>
    /// Whether a kept file may be read: not when it is missing, and, after a warning, not when it is no regular file,
    /// since reading a pipe or a device could hold up the game for good.
    /// </summary>
    public static bool IsReadable(string path)
    {
        if (!Path.Exists(path))
            return false;
        if (FileType.IsRegular(path))
            return true;
        Log.Warning($"{NoImage(path)}: it is no regular file");
        return false;
    }

    static string NoImage(string origin) => $"Cant load image {Quoted.Text(origin)}";
}
