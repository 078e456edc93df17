namespace Tovoland.Testing;

/// <summary>A folder of a test's own, deleted with all it holds when the test is done.</summary>
public sealed class TempFolder(string prefix) : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
