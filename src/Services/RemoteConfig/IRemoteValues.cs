namespace Tovoland.Services.Bindings;

/// <summary>A table of configuration values. A key that is missing, or not of the type asked for, gives none.</summary>
public interface IRemoteValues
{
    Option<string> GetString(string key);

    Option<bool> GetBool(string key);

    Option<long> GetLong(string key);
}

/// <summary>The values of a fetch that has been activated.</summary>
public interface IRemoteFetched : IRemoteValues;
