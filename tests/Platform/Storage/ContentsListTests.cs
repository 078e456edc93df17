/*
 * Checks the list of shipped files that ContentsList writes and later compares with a data folder.
 * The constructor puts five files on disk and only then writes the list, which records their
 * lengths and checksums. A test then damages a file, the list or nothing and looks at what Check
 * returns, null meaning a whole folder. Changed bytes are reported in the template and the
 * drawing, while the sound and the pressing are held to their length alone. A damaged list is
 * reported itself, before the files it names.
 */
using System.Text;

namespace Tovoland.Platform.Tests;

/// <summary>A small data folder of text and binary files, listed as publishing lists it, then damaged.</summary>
public sealed class ContentsListTests : IDisposable
{
    const string Template = "Templates/shell/KidLock.yaml";
    const string Spaced = "Templates/shell/Two words.yaml";
    const string Sound = ".rendered/Sounds/music/title.wav";
    const string Pressing = ".rendered/Art/screens/logo.pressed";
    const string Drawing = "Art/screens/logo.svg";

    static readonly string[] Names = [Template, Spaced, Sound, Pressing, Drawing];

    readonly TempFolder data = new("tovo-contents-");

    public ContentsListTests()
    {
        Put(Template, string.Concat(Enumerable.Range(1, 40).Select(line => $"field{line}: {line}\n")));
        Put(Spaced, "name: two words\n");
        Put(Sound, [.. Enumerable.Range(0, 300).Select(i => (byte)i)]);
        Put(Pressing, [.. Enumerable.Range(0, 200).Select(i => (byte)(i * 7))]);
        Put(Drawing, "<svg xmlns=\"http://www.w3.org/2000/svg\"/>\n");
        File.WriteAllText(ListPath, ContentsList.Write(data.Path, Names));
    }

    string ListPath => Path.Join(data.Path, ContentsList.FileName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void AWholeFolderPassesAndItsListNamesEachFileInOrderWithAnEndLine()
    {
        var lines = File.ReadAllLines(ListPath);

        // Splitting into at most three parts keeps the blank in "Two words.yaml" whole. The order
        // goes by character code, which puts ".rendered" before "Art".
        Assert.Equal([Pressing, Sound, Drawing, Template, Spaced], lines[..^1].Select(line => line.Split(' ', 3)[2]));
        Assert.Equal($"{Checksum.Of(File.ReadAllBytes(Path.Join(data.Path, Template))):x8} 462 {Template}", lines[3]);
        Assert.Matches("^end 5 [0-9a-f]{8}$", lines[^1]);
        Assert.Null(ContentsList.Check(data.Path));
    }

    [Fact]
    public void BinaryFilesOfTheirLengthAreLeftToTheGentlePathsOfTheirReaders()
    {
        // Both files keep their lengths of 300 and 200 while their bytes change, and Check lets
        // them pass.
        Put(Sound, new byte[300]);
        Put(Pressing, new byte[200]);

        Assert.Null(ContentsList.Check(data.Path));
    }

    [Theory]
    [InlineData("deleted", Template, "is missing")]
    [InlineData("directory", Sound, "is no regular file")]
    [InlineData("pipe", Sound, "is no regular file")]
    [InlineData("device", Pressing, "is no regular file")]
    [InlineData("cut mid-line", Template, "holds 100 bytes, not 462")]
    [InlineData("cut at a line", Template, "holds 282 bytes, not 462")]
    [InlineData("grown", Pressing, "holds 201 bytes, not 200")]
    [InlineData("changed", Template, "does not hold what was shipped: its checksum does not match")]
    [InlineData("changed", Drawing, "does not hold what was shipped: its checksum does not match")]
    public void ADamagedFileIsNamedWithWhatIsWrong(string damage, string name, string problem)
    {
        var path = Path.Join(data.Path, name);
        var bytes = File.ReadAllBytes(path);
        // The file goes first, since a pipe, folder or link cannot be made under a name in use.
        // For "deleted" this is the whole damage, so the switch has no case for it.
        File.Delete(path);
        using var pipe = damage == "pipe" ? new NamedPipe(path) : null;
        switch (damage)
        {
            case "directory":
                Directory.CreateDirectory(path);
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/full");
                break;
            case "cut mid-line":
                File.WriteAllBytes(path, bytes[..100]);
                break;
            case "cut at a line":
                File.WriteAllBytes(path, bytes[..(Array.IndexOf(bytes, (byte)'\n', 270) + 1)]);
                break;
            case "grown":
                File.WriteAllBytes(path, [.. bytes, 0]);
                break;
            case "changed":
                // Only the byte before the last newline changes, so the length stays right and the
                // checksum alone can tell.
                File.WriteAllBytes(path, [.. bytes[..^2], (byte)'!', (byte)'\n']);
                break;
        }

        var found = ContentsList.Check(data.Path);

        Assert.Equal(new ContentsDamage(Path.GetFullPath(path), problem, Count: 1), found);
    }

    [Fact]
    public void TheFirstDamagedFileIsNamedAndAllOfThemCounted()
    {
        File.Delete(Path.Join(data.Path, Template));
        Put(Spaced, "name: changed\n");
        Put(Drawing, "");

        var found = ContentsList.Check(data.Path);

        // The drawing comes first because the list puts "Art" before "Templates", whatever the
        // order of the damage above.
        Assert.Equal(new ContentsDamage(Path.Join(data.Path, Drawing), "holds 0 bytes, not 42", Count: 3), found);
    }

    [Theory]
    [InlineData("deleted", "is missing")]
    [InlineData("emptied", "is cut short or damaged")]
    [InlineData("without its end line", "is cut short or damaged")]
    [InlineData("cut mid-line", "is cut short or damaged")]
    [InlineData("cut in its end line", "is cut short or damaged")]
    [InlineData("with a line changed", "is cut short or damaged")]
    [InlineData("with a line dropped", "is cut short or damaged")]
    [InlineData("a directory", "is no regular file")]
    public void AListThatIsNotWholeIsItselfTheDamage(string damage, string problem)
    {
        var list = File.ReadAllText(ListPath);
        // The piece after the closing newline is empty and is dropped, which leaves five file
        // lines and the end line.
        var lines = list.Split('\n')[..^1];
        File.Delete(ListPath);
        switch (damage)
        {
            case "emptied":
                File.WriteAllText(ListPath, "");
                break;
            case "without its end line":
                File.WriteAllText(ListPath, string.Concat(lines[..^1].Select(line => line + "\n")));
                break;
            case "cut mid-line":
                File.WriteAllText(ListPath, list[..(list.Length / 2)]);
                break;
            case "cut in its end line":
                // Takes off the newline and the last two digits of the checksum, so the end line
                // closes properly but has six digits instead of eight.
                File.WriteAllText(ListPath, list[..^3] + "\n");
                break;
            case "with a line changed":
                // The list keeps its length and its count of lines, so the checksum in the end
                // line has to catch this, and the list is blamed instead of the template.
                File.WriteAllText(ListPath, list.Replace(" 462 ", " 463 ", StringComparison.Ordinal));
                break;
            case "with a line dropped":
                File.WriteAllText(ListPath, string.Concat(lines.Where((_, i) => i != 1).Select(line => line + "\n")));
                break;
            case "a directory":
                Directory.CreateDirectory(ListPath);
                break;
        }

        Assert.Equal(new ContentsDamage(ListPath, problem, Count: 1), ContentsList.Check(data.Path));
    }

    [Fact]
    public void AMissingDataFolderIsToldFromAMissingList()
    {
        // Nothing is made under this name. A missing list has the same problem text, so the path
        // and IsFolder tell the two apart.
        var gone = Path.Join(data.Path, "elsewhere");

        Assert.Equal(new ContentsDamage(gone, "is missing", Count: 1, IsFolder: true), ContentsList.Check(gone));
    }

    void Put(string name, string text) => Put(name, Encoding.UTF8.GetBytes(text));

    void Put(string name, byte[] bytes)
    {
        var path = Path.Join(data.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
