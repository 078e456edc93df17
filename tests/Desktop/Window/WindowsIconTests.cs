using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using Tovoland.Media;

namespace Tovoland.Desktop.Tests;

/// <summary>
/// Reads the icon that the program carries as the window loads it. The Windows program is given the resources of this
/// assembly when it is built.
/// </summary>
public sealed class WindowsIconTests
{
    const uint IconGroup = 14;
    const int DirectoryBytes = 16;
    const int EntryBytes = 8;
    const uint Subdirectory = 0x8000_0000;

    [Fact]
    public void TheProgramCarriesItsIconUnderTheNameThatTheWindowLoadsInEachShippedSize()
    {
        using var program = new PEReader(File.OpenRead(typeof(WindowsIcon).Assembly.Location));
        var table = program.GetSectionData(program.PEHeaders.PEHeader!.ResourceTableDirectory.RelativeVirtualAddress)
            .GetContent().AsSpan();
        var byName = Entry(table, 0, IconGroup);
        var byLanguage = Entry(table, byName, (uint)WindowsIcon.IconName);
        var data = table[Entry(table, byLanguage, name: null)..];
        var group = program.GetSectionData(BinaryPrimitives.ReadInt32LittleEndian(data))
            .GetContent(0, BinaryPrimitives.ReadInt32LittleEndian(data[4..])).AsSpan();

        const int headerBytes = 6;
        const int imageBytes = 14;
        var sizes = new List<int>();
        for (var image = headerBytes; image < group.Length; image += imageBytes)
            sizes.Add(group[image] == 0 ? ProgramIcon.Largest : group[image]);
        Assert.Equal(ProgramIcon.Sizes, sizes);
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
