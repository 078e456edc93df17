/*
 * Checks how stored files are replaced and opened. A replacement that fails has to leave the old
 * text with no draft beside it, and OpenToRead has to hand out regular files only. The tests share
 * the path Kept, in a temporary folder of their own that Dispose gives up.
 */
namespace Tovoland.Platform.Tests;

public sealed class FileTypeTests : IDisposable
{
    readonly TempFolder folder = new("file-type-");

    public void Dispose() => folder.Dispose();

    string Kept => Path.Join(folder.Path, "kept.json");

    [Fact]
    public void AReplacementThatFailsInMidWriteLeavesTheOldFileAndNoDraft()
    {
        File.WriteAllText(Kept, "old");

        // A full disk refuses the bytes only once some have been taken, or at the flush.
        var refusal = Assert.Throws<IOException>(() => FileType.Replace(Kept, file =>
        {
            file.Write("new and longer"u8);
            throw new IOException("No space left on device");
        }));

        Assert.Equal("No space left on device", refusal.Message);
        Assert.Equal("old", File.ReadAllText(Kept));
        // A draft left behind would show here as a second entry.
        Assert.Equal([Kept], Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>A link that the user put in place of a stored file is followed when the file is written anew.</summary>
    [Fact]
    public void AReplacementThroughALinkWritesTheFileThatItLeadsTo()
    {
        var elsewhere = Path.Join(folder.Path, "elsewhere.json");
        File.WriteAllText(elsewhere, "old");
        File.CreateSymbolicLink(Kept, elsewhere);

        FileType.Replace(Kept, file => file.Write("new"u8));

        // The link still stands, so the new text went through it and no plain file took its place.
        Assert.Equal(elsewhere, new FileInfo(Kept).LinkTarget);
        Assert.Equal("new", File.ReadAllText(elsewhere));
        Assert.Equal([elsewhere, Kept], Directory.GetFileSystemEntries(folder.Path).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("missing", null, false)]
    [InlineData("a file", "kept", false)]
    [InlineData("a pipe", null, true)]
    [InlineData("a folder", null, true)]
    [InlineData("a device", null, true)]
    public void OnlyARegularFileIsOpenedToRead(string kind, string? read, bool warned)
    {
        using var pipe = kind == "a pipe" ? new NamedPipe(Kept) : null;
        if (kind == "a file")
            File.WriteAllText(Kept, "kept");
        else if (kind == "a folder")
            Directory.CreateDirectory(Kept);
        else if (kind == "a device")
            File.CreateSymbolicLink(Kept, "/dev/zero");
        List<string> warnings = [];

        // A read of /dev/zero never ends, and opening a pipe can wait for a writer, so the kind of
        // file has to be known before anything is read.
        using var file = FileType.OpenToRead(Kept, warnings.Add);

        Assert.Equal(read, file is null ? null : new StreamReader(file).ReadToEnd());
        // Null alone does not tell a missing file from a refused one; only the warning does.
        Assert.Equal(warned ? ["it is no regular file"] : [], warnings);
    }
}
