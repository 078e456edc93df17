namespace Tovoland.Platform;

/// <summary>
/// Finds our libraries beside the program by their names. The folder is listed whole, since a name pattern handed to
/// the system is not matched alike everywhere.
/// </summary>
public static class OurLibraries
{
    const string Prefix = "Tovoland.";
    const string Extension = ".dll";

    /// <summary>The assembly names of our libraries in a folder, such as "Tovoland.Game".</summary>
    public static IEnumerable<string> In(string folder) => Directory.EnumerateFiles(folder)
        .Select(Path.GetFileName)
        .OfType<string>()
        .Where(file => file.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)
            && file.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
        .Select(Path.GetFileNameWithoutExtension)
        .OfType<string>();
}
