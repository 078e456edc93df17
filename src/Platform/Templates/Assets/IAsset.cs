namespace Tovoland.Platform;

/// <summary>
/// Packaged data that is shared by all who use it. In a template, a field of such a type takes a name.
/// </summary>
public interface IAsset;

/// <summary>An asset that knows how to find itself. Callers go through <see cref="Assets"/>, which remembers.</summary>
public interface IAsset<T> : IAsset where T : class, IAsset<T>
{
    /// <summary>Null when there is none of that name.</summary>
    static abstract T? Load(string name);
}
