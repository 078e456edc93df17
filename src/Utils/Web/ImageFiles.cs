namespace Tovoland.Services.Utils;

/// <summary>Reads the images that come from a server or from the files kept of them.</summary>
static class ImageFiles
{
    /// <exception cref="InvalidDataException">For what is no image, or an image past its bounds.</exception>
    public static Texture Decode(byte[] bytes, string origin, PictureBounds? bounds = null) =>
        (bounds ?? PictureBounds.Any).Refusal(bytes, origin) is { } refusal
            ? throw new InvalidDataException(refusal)
            : Texture.Decode(bytes, bounds?.Use) ?? throw new InvalidDataException(NoImage(origin));

    /// <summary>Decodes the bytes only to check them, without holding their pixels.</summary>
    /// <exception cref="InvalidDataException">For what is no image, or an image past its bounds.</exception>
    public static void Check(byte[] bytes, string origin, PictureBounds bounds)
    {
        if (bounds.Refusal(bytes, origin) is { } refusal)
            throw new InvalidDataException(refusal);
        if (!Texture.IsWhole(bytes))
            throw new InvalidDataException(NoImage(origin));
    }

    /// <summary>None, after a warning, for what is no image or an image past its bounds.</summary>
    public static Texture? Read(byte[] bytes, string origin, PictureBounds? bounds = null)
    {
        try
        {
            return Decode(bytes, origin, bounds);
        }
        catch (InvalidDataException e)
        {
            Log.Warning(e.Message);
            return null;
        }
    }

    /// <summary>A kept image, opened to read; see <see cref="FileType.OpenToRead"/>.</summary>
    public static FileStream? OpenToRead(string path) =>
        FileType.OpenToRead(path, reason => Log.Warning($"{NoImage(path)}: {reason}"));

    public static string NotStored(string path) => $"Cant store image {Quoted.Text(path)}";

    static string NoImage(string origin) => $"Cant load image {Quoted.Text(origin)}";
}
