namespace Tovoland.Services.Bindings;

/// <summary>
/// The three readings of a value: local is the packaged default, remote awaits the fetch, and unreliable is the default
/// until the fetch and the remote value from then on.
/// </summary>
public sealed class ConfigValue<T>(
    Func<string, Option<T>> getUnreliable,
    Func<string, Option<T>> getLocal,
    Func<string, Task<Option<T>>> getRemote)
{
    public T GetUnreliable(RemoteConfigKey key) => Expect(getUnreliable(key.key), nameof(GetUnreliable), key);

    public Option<T> GetUnreliableOpt(RemoteConfigKeyOptional key) => getUnreliable(key.key);

    public T GetLocal(RemoteConfigKey key) => Expect(getLocal(key.key), nameof(GetLocal), key);

    public Task<Option<T>> GetRemoteOpt(RemoteConfigKeyOptional key) => getRemote(key.key);

    public async Task<T> GetRemote(RemoteConfigKey key) => Expect(await getRemote(key.key), nameof(GetRemote), key);

    static T Expect(Option<T> maybeValue, string reading, RemoteConfigKey key)
    {
        if (!maybeValue.ValueOut(out var value))
            Log.Error($"Fetching {reading} for key={key}, but was not found.");
        return value!;
    }
}
