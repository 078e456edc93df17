using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// A drawing that the build has read already and kept as Skia's own recordings, which load many times faster than
/// SVG. It begins with a copy of its source, is passed over once that source has changed, and ends with a checksum of
/// all that comes before (see <see cref="Checksum"/>), by which damage to it is seen.
/// </summary>
public static class Pressing
{
    const int ChecksumSize = sizeof(uint);

    /// <summary>Presses a drawing, unless its pressing is whole and up to date.</summary>
    /// <exception cref="InvalidDataException">The drawing is broken.</exception>
    public static void Update(string name, string svgPath)
    {
        try
        {
            if (File.Exists(PathOf(name)) && Open(PathOf(name), File.ReadAllBytes(svgPath)) is not null)
                return;
        }
        catch (InvalidDataException)
        {
            // A damaged pressing is made again, as a stale one is.
        }
        using MemoryStream pressed = new();
        using BinaryWriter file = new(pressed);
        WriteBlock(file, File.ReadAllBytes(svgPath));
        WriteArtwork(file, SvgFile.Read(svgPath));
        file.Write(Checksum.Of(pressed.ToArray()));
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllBytes(PathOf(name), pressed.ToArray());
    }

    /// <summary>
    /// Null when there is no whole pressing of the drawing as it is now. One that cannot be read is passed over with a
    /// warning that names it; where its source is missing too, the picture is left out.
    /// </summary>
    /// <param name="svgPath">Null when the source is missing: a whole pressing is then taken as it is.</param>
    internal static Artwork? Read(string name, string? svgPath)
    {
        if (Find(name) is not { } path)
            return null;
        var source = svgPath is null ? null : File.ReadAllBytes(svgPath);
        try
        {
            return Open(path, source);
        }
        catch (InvalidDataException fault) when (svgPath is not null)
        {
            Terminal.Warning($"{path} cannot be read, so {svgPath} is read in its place: {fault.Message}");
            return null;
        }
        catch (InvalidDataException fault)
        {
            Terminal.Warning($"{path} cannot be read, and Art/{name}.svg is missing, so the picture is left out: "
                + fault.Message);
            return Artwork.Blank;
        }
    }

    /// <summary>A test's own data folder may hold a pressing in front of the shipped one.</summary>
    internal static string? Find(string name) => DataFolder.Find($".rendered/Art/{name}.pressed");

    /// <summary>Null when the pressing is of an older source than the one given.</summary>
    /// <exception cref="InvalidDataException">The pressing is damaged.</exception>
    static Artwork? Open(string path, byte[]? source)
    {
        try
        {
            var pressed = File.ReadAllBytes(path);
            if (pressed.Length < ChecksumSize
                || BinaryPrimitives.ReadUInt32LittleEndian(pressed.AsSpan(^ChecksumSize..))
                != Checksum.Of(pressed.AsSpan(..^ChecksumSize)))
                throw new InvalidDataException("Its checksum does not match.");
            using BinaryReader file = new(new MemoryStream(pressed, 0, pressed.Length - ChecksumSize));
            var pressedFrom = ReadBlock(file);
            return source is null || pressedFrom.SequenceEqual(source) ? ReadArtwork(file) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    static string PathOf(string name) => Path.Join(DataFolder.Shipped, ".rendered", "Art", $"{name}.pressed");

    static void WriteArtwork(BinaryWriter file, Artwork artwork)
    {
        Write(file, artwork.ViewBox);
        Write(file, artwork.Slice);
        file.Write(artwork.HasNamedGroups);
        file.Write(artwork.Layers.Count);
        foreach (var layer in artwork.Layers)
        {
            file.Write(layer.Id);
            Write(file, layer.Pivot);
            file.Write(layer.Hidden);
            Write(file, layer.Picture.Bounds);
            WriteBlock(file, layer.Picture.Serialise());
        }
    }

    static Artwork ReadArtwork(BinaryReader file) => new(
        Read<SKRect>(file),
        Read<Vector4>(file),
        file.ReadBoolean(),
        [.. Enumerable.Range(0, file.ReadLength()).Select(_ => ReadLayer(file))]);

    static Artwork.Layer ReadLayer(BinaryReader file) => new(
        file.ReadString(),
        Read<SKPoint>(file),
        file.ReadBoolean(),
        Picture.Deserialise(Read<SKRect>(file), ReadBlock(file)));

    static void Write<T>(BinaryWriter file, T value) where T : unmanaged =>
        file.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    static T Read<T>(BinaryReader file) where T : unmanaged
    {
        T value = default;
        file.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    static void WriteBlock(BinaryWriter file, byte[] block)
    {
        file.Write(block.Length);
        file.Write(block);
    }

    static byte[] ReadBlock(BinaryReader file) => file.ReadBytes(file.ReadLength());
}
