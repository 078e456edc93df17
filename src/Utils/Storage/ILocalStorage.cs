namespace Tovoland.Services.Utils;

/// <summary>Keeps values of one kind under text keys, between runs.</summary>
public interface ILocalStorage<StoreT>
{
    /// <summary>Writes the value and saves the store at once.</summary>
    void Set(string key, StoreT a);

    Option<StoreT> Get(string key);
}
