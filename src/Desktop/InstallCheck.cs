using System.Reflection;

namespace Tovoland.Desktop;

/// <summary>
/// A published game holds its data folder to the list that it was published with, before it reads any of it, so that
/// a folder unpacked in part or damaged since ends the game at once with one plain message. A program built from
/// source has no such list, and is not checked.
/// </summary>
static class InstallCheck
{
    const string PublishedMark = "Published";
    const string Damaged =
        "Tovo Haven cannot start: its folder is damaged or incomplete, and should be unpacked or installed again.";

    /// <summary>Whether this program was published, as only publishing marks it; the list may be gone.</summary>
    public static bool IsPublished { get; } = typeof(InstallCheck).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Any(mark => mark.Key == PublishedMark);

    /// <summary>Why the game cannot start with a data folder, or null when it is whole.</summary>
    public static string? Problem(string dataFolder) => ContentsList.Check(dataFolder) switch
    {
        null => null,
        { IsFolder: true } => "Tovo Haven cannot start: the program must stay in its folder, beside its Data folder "
            + $"and its libraries. There is no {dataFolder}.",
        { Count: 1 } damage => $"{Damaged}\nOne of its files is not as shipped: {damage.Path} {damage.Problem}.",
        var damage =>
            $"{Damaged}\n{damage.Count} of its files are not as shipped. The first, {damage.Path}, {damage.Problem}.",
    };
}
