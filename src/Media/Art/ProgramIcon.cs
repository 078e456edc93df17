using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// The program's icon in squares of the sizes that systems show: drawn from the logo, and at the sizes where its
/// letters would blur together from a simple mark that lies beside it. A PNG image of each size goes to the window,
/// and all of them to a Windows icon file.
/// </summary>
public static class ProgramIcon
{
    public const string Folder = "Icon";
    public const string ImageFile = "TovoHaven.png";
    public const string WindowsFile = "TovoHaven.ico";

    /// <summary>The drawing for the small sizes, in the logo's folder.</summary>
    public const string MarkFile = "mark.svg";

    /// <summary>Of the image in pixels, and the largest one in the Windows file.</summary>
    public const int Largest = 256;

    /// <summary>The largest size that is drawn from the mark.</summary>
    public const int LargestMark = 48;

    /// <summary>A little room around the logo, as a fraction of the square. The mark fills its square.</summary>
    const float Margin = 0.02f;

    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, Largest];

    /// <summary>The folder of rendered data that the icon files go in.</summary>
    public static string RenderedFolder => Path.Join(DataFolder.Shipped, ".rendered", Folder);

    /// <summary>The name of the window's image of a size: the largest has the plain name.</summary>
    public static string ImageFileOf(int size) =>
        size == Largest ? ImageFile : $"{Path.GetFileNameWithoutExtension(ImageFile)}-{size}.png";

    /// <summary>Draws an image of each size and the Windows file into a folder.</summary>
    /// <exception cref="InvalidDataException">A drawing is broken.</exception>
    public static void Write(string logoPath, string folder)
    {
        var drawings = Read(logoPath);
        (int Size, byte[] Png)[] images = [.. Sizes.Select(size => (size, Png(drawings, size)))];
        Directory.CreateDirectory(folder);
        foreach (var (size, png) in images)
            File.WriteAllBytes(Path.Join(folder, ImageFileOf(size)), png);
        File.WriteAllBytes(Path.Join(folder, WindowsFile), Ico(images));
    }

    /// <summary>The logo, and the mark beside it.</summary>
    /// <exception cref="InvalidDataException">A drawing is broken.</exception>
    public static (Picture Logo, Picture Mark) Read(string logoPath) =>
        (Whole(logoPath), Whole(Path.Join(Path.GetDirectoryName(logoPath), MarkFile)));

    /// <summary>The icon in a square of a size, as a PNG image.</summary>
    public static byte[] Png((Picture Logo, Picture Mark) drawings, int size) =>
        size <= LargestMark ? Png(drawings.Mark, size, margin: 0) : Png(drawings.Logo, size, Margin);

    static Picture Whole(string svgPath) =>
        SvgFile.Read(svgPath).ToDrawing(Path.GetFileNameWithoutExtension(svgPath)).Whole.Source as Picture
            ?? throw new InvalidDataException($"{svgPath} draws nothing.");

    static byte[] Png(Picture picture, int size, float margin)
    {
        var bounds = picture.Bounds;
        var scale = size * (1 - 2 * margin) / Math.Max(bounds.Width, bounds.Height);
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
