using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Desktop.Tests;

/// <summary>
/// Reads the icon that the program carries as the window loads it. The Windows program is given the resources of this
/// assembly when it is built.
/// </summary>
public sealed class WindowsIconTests
{
    const uint IconImage = 3;
    const uint IconGroup = 14;
    const int DirectoryBytes = 16;
    const int EntryBytes = 8;
    const uint Subdirectory = 0x8000_0000;

    // A group names its images after a header, each in an entry that begins with the width and ends with its number.
    const int GroupHeaderBytes = 6;
    const int GroupEntryBytes = 14;
    const int GroupEntryNumber = 12;

    [Fact]
    public void TheProgramCarriesEachShippedImageOfItsIconPixelForPixelUnderTheNameThatTheWindowLoads()
    {
        using var program = new PEReader(File.OpenRead(typeof(WindowsIcon).Assembly.Location));
        var group = Resource(program, IconGroup, (uint)WindowsIcon.IconName);

        var sizes = new List<int>();
        for (var entry = GroupHeaderBytes; entry < group.Length; entry += GroupEntryBytes)
        {
            var size = group[entry] == 0 ? ProgramIcon.Largest : group[entry];
            var number = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(entry + GroupEntryNumber));
            using var carried = Pixels(Resource(program, IconImage, number), size);
            using var shipped = Pixels(
                File.ReadAllBytes(DataFolder.Find($".rendered/{ProgramIcon.Folder}/{ProgramIcon.ImageFileOf(size)}")!),
                size);
            Assert.True(carried.GetPixelSpan().SequenceEqual(shipped.GetPixelSpan()), $"The image of {size} pixels differs.");
            sizes.Add(size);
        }
        Assert.Equal(ProgramIcon.Sizes, sizes);
    }

    /// <summary>The image decoded at its size, or an empty one where it is no image of that size.</summary>
    static SKBitmap Pixels(byte[] png, int size)
    {
        using var image = SKBitmap.Decode(png);
        Assert.Equal((size, size), (image?.Width, image?.Height));
        var pixels = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.True(image!.CopyTo(pixels, SKColorType.Rgba8888));
        return pixels;
    }

    /// <summary>The bytes of the resource of a kind and number, in the first language that it is given in.</summary>
    static byte[] Resource(PEReader program, uint kind, uint number)
    {
        var table = program.GetSectionData(program.PEHeaders.PEHeader!.ResourceTableDirectory.RelativeVirtualAddress)
            .GetContent().AsSpan();
        var byNumber = Entry(table, 0, kind);
        var byLanguage = Entry(table, byNumber, number);
        var data = table[Entry(table, byLanguage, name: null)..];
        return program.GetSectionData(BinaryPrimitives.ReadInt32LittleEndian(data))
            .GetContent(0, BinaryPrimitives.ReadInt32LittleEndian(data[4..])).ToArray();
    }

    /// <summary>
    /// Where, in the table of resources, the entry of a directory that has a name points to: by default its first.
    /// </summary>
    static int Entry(ReadOnlySpan<byte> table, int directory, uint? name)
    {
        var entries = BinaryPrimitives.ReadUInt16LittleEndian(table[(directory + 12)..])
            + BinaryPrimitives.ReadUInt16LittleEndian(table[(directory + 14)..]);
        for (var entry = directory + DirectoryBytes; entry < directory + DirectoryBytes + entries * EntryBytes;
            entry += EntryBytes)
        {
            if (name is null || BinaryPrimitives.ReadUInt32LittleEndian(table[entry..]) == name)
                return (int)(BinaryPrimitives.ReadUInt32LittleEndian(table[(entry + 4)..]) & ~Subdirectory);
        }
        Assert.Fail($"The program's resources have no entry {name} in the directory at {directory}.");
        return 0;
    }
}
