namespace Tovoland.Platform.Tests;

public sealed class JsonLinesFileTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFileStaysUnderItsCapAndKeepsTheNewestLines()
    {
        var path = Fill(Path.Join(UserFolders.Persistent, "lines.jsonl"));
        Assert.All(
            Directory.GetFiles(UserFolders.Persistent), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.EndsWith("\"n\":99}", File.ReadLines(path).Last());
    }

    [Fact]
    public void AFolderThatCannotBeMadeCostsOneWarning()
    {
        var occupied = Fill(Path.Join(UserFolders.Persistent, "occupied"));
        Fill(Path.Join(occupied, "lines.jsonl"));
        Assert.Equal(Severity.Warning, Assert.Single(host.Lines).Severity);
    }

    static string Fill(string path)
    {
        JsonLinesFile file = new(path, cap: 1000);
        for (var n = 0; n < 100; n++)
            file.Append(new() { ["n"] = n });
        JsonLinesFile.Flush();
        return path;
    }
}
