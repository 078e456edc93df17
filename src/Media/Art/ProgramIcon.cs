using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// The program's icon in squares of the sizes that systems show: drawn from the logo, and at the sizes where its
/// letters would blur together from a simple mark that lies beside it. A PNG image of each size goes to the window,
/// and icon files with the sizes that Windows and macOS show.
/// </summary>
public static class ProgramIcon
{
    public const string Folder = "Icon";
    public const string ImageFile = "TovoHaven.png";
    public const string WindowsFile = "TovoHaven.ico";
    public const string MacFile = "TovoHaven.icns";

    /// <summary>The drawing for the small sizes, in the logo's folder.</summary>
    public const string MarkFile = "mark.svg";

    /// <summary>Of the image in pixels, and the largest one in the Windows file.</summary>
    public const int Largest = 256;

    /// <summary>The largest size that is drawn from the mark.</summary>
    public const int LargestMark = 48;

    /// <summary>A little room around the logo, as a fraction of the square. The mark fills its square.</summary>
    const float Margin = 0.02f;

    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, Largest];

    /// <summary>The kinds of image in a macOS icon file, with their sizes in pixels: each size, and each twice over.</summary>
    static readonly (string Kind, int Size)[] MacImages =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256),
        ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>The folder of rendered data that the icon files go in.</summary>
    public static string RenderedFolder => Path.Join(DataFolder.Shipped, ".rendered", Folder);

    /// <summary>The name of the window's image of a size: the largest has the plain name.</summary>
    public static string ImageFileOf(int size) =>
        size == Largest ? ImageFile : $"{Path.GetFileNameWithoutExtension(ImageFile)}-{size}.png";

    /// <summary>Draws an image of each size, the Windows file and the macOS file into a folder.</summary>
    /// <exception cref="InvalidDataException">A drawing is broken.</exception>
    public static void Write(string logoPath, string folder)
    {
        var drawings = Read(logoPath);
        (int Size, byte[] Png)[] images = [.. Sizes.Select(size => (size, Png(drawings, size)))];
        Directory.CreateDirectory(folder);
        foreach (var (size, png) in images)
            File.WriteAllBytes(Path.Join(folder, ImageFileOf(size)), png);
        File.WriteAllBytes(Path.Join(folder, WindowsFile), Ico(images));
        File.WriteAllBytes(Path.Join(folder, MacFile), Icns(drawings));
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

    /// <summary>
    /// A macOS icon file: its kind and length, then each image as its kind, its length and a PNG image. Lengths count
    /// their own header and are written with the high byte first.
    /// </summary>
    static byte[] Icns((Picture Logo, Picture Mark) drawings)
    {
        const string fileKind = "icns";
        const int headerBytes = 8;

        var drawn = MacImages.Select(image => image.Size).Distinct().ToDictionary(size => size, size => Png(drawings, size));
        using MemoryStream icon = new();
        Header(fileKind, headerBytes + MacImages.Sum(image => headerBytes + drawn[image.Size].Length));
        foreach (var (kind, size) in MacImages)
        {
            Header(kind, headerBytes + drawn[size].Length);
            icon.Write(drawn[size]);
        }
        return icon.ToArray();

        void Header(string kind, int length)
        {
            Span<byte> header = stackalloc byte[headerBytes];
            Encoding.ASCII.GetBytes(kind, header);
            BinaryPrimitives.WriteInt32BigEndian(header[kind.Length..], length);
            icon.Write(header);
        }
    }
}
