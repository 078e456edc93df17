namespace Tovoland.Platform;

/// <summary>The remote-configuration service. Fetched values are only read once they have been activated.</summary>
public interface IRemoteSettings
{
    FetchSettings Settings { get; }

    Task SetSettingsAsync(FetchSettings settings);

    /// <summary>Each default is a flag, a 64-bit integer or a text.</summary>
    Task SetDefaultAsync(IReadOnlyDictionary<string, object> values);

    Task FetchAsync();

    Task ActivateAsync();

    RemoteValue GetValue(string key);
}
