using System.Collections.Concurrent;

namespace Tovoland.Platform;

/// <summary>Loads drawings, sprites, sounds, clips, templates and texts by name, each once.</summary>
public static class Assets
{
    static readonly ConcurrentDictionary<(Type, string), IAsset?> loaded = new();

    /// <summary>Null when there is none of that name.</summary>
    public static T? Load<T>(string name) where T : class, IAsset<T> =>
        (T?)loaded.GetOrAdd((typeof(T), name), static key => T.Load(key.Item2));

    public static T Require<T>(string name) where T : class, IAsset<T> =>
        Load<T>(name) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} named '{name}'.");

    /// <summary>Lets go of everything loaded; what is still in use stays with its users.</summary>
    public static void Forget() => loaded.Clear();
}
