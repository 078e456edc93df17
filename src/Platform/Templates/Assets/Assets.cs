using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Tovoland.Platform;

/// <summary>Loads drawings, sprites, sounds, clips, templates and texts by name, each once.</summary>
public static class Assets
{
    static readonly ConcurrentDictionary<(Type, string), Loaded> loaded = new();

    /// <summary>
    /// Null when there is none of that name. A file that cannot be read is read once too: every later load throws the
    /// same fault, so that all who meet it can tell that it is one cause.
    /// </summary>
    public static T? Load<T>(string name) where T : class, IAsset<T>
    {
        var (asset, fault) = loaded.GetOrAdd((typeof(T), name), static key => Attempt<T>(key.Item2));
        fault?.Throw();
        return (T?)asset;
    }

    public static T Require<T>(string name) where T : class, IAsset<T> =>
        Load<T>(name) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} named '{name}'.");

    /// <summary>Lets go of everything loaded; what is still in use stays with its users.</summary>
    public static void Forget() => loaded.Clear();

    static Loaded Attempt<T>(string name) where T : class, IAsset<T>
    {
        try
        {
            return new(T.Load(name), null);
        }
        catch (Exception fault)
        {
            return new(null, ExceptionDispatchInfo.Capture(fault));
        }
    }

    readonly record struct Loaded(IAsset? Asset, ExceptionDispatchInfo? Fault);
}
