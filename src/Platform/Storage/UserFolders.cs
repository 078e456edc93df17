using static System.Environment;

namespace Tovoland.Platform;

/// <summary>The game's own folders among the user's files. Each is made when it is first asked for.</summary>
public static class UserFolders
{
    const string AppFolder = "TovoHaven";

    static string persistent = Path.Join(Standard(SpecialFolder.LocalApplicationData), AppFolder);
    static string cache = StandardCache();

    /// <summary>For what must last: the preferences and downloaded pictures.</summary>
    public static string Persistent
    {
        get => Made(persistent);
        set => persistent = value;
    }

    /// <summary>For what the system may clear away.</summary>
    public static string Cache
    {
        get => Made(cache);
        set => cache = value;
    }

    /// <summary>Where exported videos go. It is not the game's own, so it is made only for an export.</summary>
    public static string Camera { get; set; } = Standard(SpecialFolder.MyVideos);

    public static string PreferencesPath => Path.Join(persistent, "preferences.json");

    /// <summary>A folder that cannot be made is still named: it is for whoever writes there to report that.</summary>
    static string Made(string folder)
    {
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return folder;
        }
    }

    static string Standard(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    static string StandardCache()
    {
        if (OperatingSystem.IsWindows())
            return Path.Join(Standard(SpecialFolder.LocalApplicationData), AppFolder, "Cache");
        if (OperatingSystem.IsMacOS())
            return Path.Join(Standard(SpecialFolder.UserProfile), "Library", "Caches", AppFolder);
        return GetEnvironmentVariable("XDG_CACHE_HOME") is { } chosen && Path.IsPathRooted(chosen)
            ? Path.Join(chosen, AppFolder)
            : Path.Join(Standard(SpecialFolder.UserProfile), ".cache", AppFolder);
    }
}
