namespace Tovoland.Platform;

/// <summary>
/// A packaged text, named by its path without the ending: below "Text" or "Resources", or from the data folder itself.
/// </summary>
public sealed record TextFile(string Name, string Text) : IAsset<TextFile>
{
    static readonly string[] Folders = ["Text/", "Resources/", ""];
    static readonly string[] Endings = [".json", ".csv", ".txt"];

    public static TextFile? Load(string name) => Find(name) is { } found ? Read(name, found) : null;

    /// <summary>The file that holds the text of that name, or null when there is none.</summary>
    public static string? Find(string name) => Folders
        .SelectMany(folder => Endings.Select(ending => DataFolder.Find(folder + name + ending)))
        .FirstOrDefault(path => path is not null);

    /// <summary>The texts of one folder of the data, in the order of their names.</summary>
    public static IEnumerable<TextFile> AllIn(string folder) => Endings
        .SelectMany(ending => DataFolder.Names(folder, ending).Select(name => (Name: name, File: name + ending)))
        .OrderBy(text => text.File, StringComparer.Ordinal)
        .Select(text => Read(text.Name, DataFolder.Find($"{folder}/{text.File}")!));

    /// <summary>The file that the text was read from, to name in its faults.</summary>
    public string? Path { get; init; }

    public override string ToString() => Name;

    static TextFile Read(string name, string path) => new(name, File.ReadAllText(path)) { Path = path };
}
