using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// A drawing that the build has read already and kept as Skia's own recordings, which load many times faster than
/// SVG. It begins with a copy of its source, and is passed over once that source has changed.
/// </summary>
public static class Pressing
{
    /// <summary>Presses a drawing, unless its pressing is up to date.</summary>
    /// <exception cref="InvalidDataException">The drawing is broken.</exception>
    public static void Update(string name, string svgPath)
    {
        if (Read(name, svgPath) is not null)
            return;
        using MemoryStream pressed = new();
        using BinaryWriter file = new(pressed);
        WriteBlock(file, File.ReadAllBytes(svgPath));
        WriteArtwork(file, SvgFile.Read(svgPath));
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllBytes(PathOf(name), pressed.ToArray());
    }

    /// <summary>Null when there is no whole pressing of the drawing as it is now.</summary>
    internal static Artwork? Read(string name, string svgPath)
    {
        if (!File.Exists(PathOf(name)))
            return null;
        try
        {
            using BinaryReader file = new(File.OpenRead(PathOf(name)));
            return ReadBlock(file).SequenceEqual(File.ReadAllBytes(svgPath)) ? ReadArtwork(file) : null;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return null;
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
        [.. Enumerable.Range(0, file.ReadInt32()).Select(_ => ReadLayer(file))]);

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

    static byte[] ReadBlock(BinaryReader file) => file.ReadBytes(file.ReadInt32());
}
