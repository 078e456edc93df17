namespace Tovoland.Platform;

/// <summary>
/// The folder of packaged data: beside a published program, among the resources of a macOS bundle, or at the root of
/// the repository.
/// </summary>
public static class DataFolder
{
    /// <summary>Where the data lies in a folder: a macOS bundle keeps it among its resources.</summary>
    static readonly string[] Places = ["Data", Path.Join("Resources", "Data")];

    /// <summary>The folder that ships with the game.</summary>
    public static string Shipped { get; } = Of(AppContext.BaseDirectory);

    /// <summary>A folder whose files stand in front of the shipped ones, for a test's own templates and art.</summary>
    public static string? Overlay
    {
        get;
        set
        {
            if (field != value)
                Assets.Forget();
            field = value;
        }
    }

    /// <summary>
    /// The full path of a file such as "Art/kitchen/apple.svg", or null when there is none. It is written with the
    /// system's own slashes, as errors in the file show it.
    /// </summary>
    public static string? Find(string relativePath)
    {
        var native = relativePath.Replace('/', Path.DirectorySeparatorChar);
        foreach (var root in (ReadOnlySpan<string?>)[Overlay, Shipped])
            if (root is not null && Path.Join(root, native) is var path && File.Exists(path))
                return path;
        return null;
    }

    /// <summary>The names of the shipped files of one kind, such as "kitchen/apple" for "Art" and ".svg".</summary>
    public static IEnumerable<string> Names(string folder, string extension)
    {
        var root = Path.Join(Shipped, folder);
        if (!Directory.Exists(root))
            return [];
        return Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The data that a program in a folder ships with, beside it or above it.</summary>
    public static string Of(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
            foreach (var place in Places)
                if (Path.Join(folder.FullName, place) is var data && Directory.Exists(Path.Join(data, "Art")))
                    return data;
        return Path.Join(programFolder, "Data");
    }
}
