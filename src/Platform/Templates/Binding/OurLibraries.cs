using System.Reflection;

namespace Tovoland.Platform;

/// <summary>
/// Tells our libraries from others by their names, and finds them beside the program. The folder is listed whole,
/// since a name pattern handed to the system is not matched alike everywhere. A program published as one file has them
/// inside, and names them in its metadata.
/// </summary>
public static class OurLibraries
{
    const string Prefix = "Tovoland.";
    const string Extension = ".dll";

    /// <summary>What the build calls each of our libraries in a program's metadata.</summary>
    public const string MetadataKey = "OurLibrary";

    /// <summary>The assembly names of our libraries in a folder, such as "Tovoland.Game".</summary>
    public static IEnumerable<string> In(string folder) => Directory.EnumerateFiles(folder)
        .Select(Path.GetFileName)
        .OfType<string>()
        .Where(file => IsOurs(file) && file.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
        .Select(Path.GetFileNameWithoutExtension)
        .OfType<string>();

    /// <summary>The assembly names of our libraries that a program names as its own.</summary>
    public static IEnumerable<string> NamedBy(Assembly program) => program
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Where(attribute => attribute.Key == MetadataKey)
        .Select(attribute => attribute.Value)
        .OfType<string>();

    /// <summary>Whether a loaded assembly is ours: one of our libraries, or the program itself.</summary>
    public static bool Holds(Assembly assembly) =>
        assembly == Assembly.GetEntryAssembly() || (assembly.GetName().Name is { } name && IsOurs(name));

    static bool IsOurs(string name) => name.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase);
}
