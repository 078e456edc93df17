using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// The program's icon, drawn from a drawing set in the middle of a square: a PNG image for the window and a Windows
/// icon file with the sizes that Windows shows.
/// </summary>
public static class ProgramIcon
{
    public const string Folder = "Icon";
    public const string ImageFile = "TovoHaven.png";
    public const string WindowsFile = "TovoHaven.ico";

    /// <summary>Of the image in pixels, and the largest one in the Windows file.</summary>
    public const int Largest = 256;

    /// <summary>A little room around the drawing, as a fraction of the square.</summary>
    const float Margin = 0.02f;

    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, Largest];

    /// <summary>The folder of rendered data that the icon files go in.</summary>
    public static string RenderedFolder => Path.Join(DataFolder.Shipped, ".rendered", Folder);

    /// <summary>Draws both files of the icon into a folder.</summary>
    /// <exception cref="InvalidDataException">The drawing is broken.</exception>
    public static void Write(string svgPath, string folder)
    {
        var picture = SvgFile.Read(svgPath).ToDrawing(Path.GetFileNameWithoutExtension(svgPath)).Whole.Source as Picture
            ?? throw new InvalidDataException($"{svgPath} draws nothing.");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Join(folder, ImageFile), Png(picture, Largest));
        File.WriteAllBytes(
            Path.Join(folder, WindowsFile), Ico([.. WindowsSizes.Select(size => (size, Png(picture, size)))]));
    }

    static byte[] Png(Picture picture, int size)
    {
        var bounds = picture.Bounds;
        var scale = size * (1 - 2 * Margin) / Math.Max(bounds.Width, bounds.Height);
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(scale);
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            picture.DrawOn(canvas);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    /// <summary>
    /// An icon file of PNG images, each square: a header, a directory entry for each image, and the images.
    /// </summary>
    static byte[] Ico((int Size, byte[] Png)[] images)
    {
        const short iconType = 1;
        const int headerBytes = 6;
        const int entryBytes = 16;
        const short bitsPerPixel = 32;

        using MemoryStream icon = new();
        using BinaryWriter file = new(icon);
        file.Write((short)0);
        file.Write(iconType);
        file.Write((short)images.Length);
        var offset = headerBytes + entryBytes * images.Length;
        foreach (var (size, png) in images)
        {
            // A size of 256 does not fit in a byte, and is written as 0.
            file.Write((byte)(size % Largest));
            file.Write((byte)(size % Largest));
            file.Write((short)0); // colours in a palette, and a reserved byte
            file.Write((short)1); // colour planes
            file.Write(bitsPerPixel);
            file.Write(png.Length);
            file.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images)
            file.Write(png);
        return icon.ToArray();
    }
}
