using Quarn.core.reactive;

namespace Tovoland.Services.Bindings;

/// <summary>Configuration values that change from the unreliable reading to the remote one when it arrives.</summary>
public static class RemoteConfigExts
{
    public static IRxVal<T> ToReactiveConfig<T>(this ConfigValue<T> config, RemoteConfigKey key)
    {
        var initial = config.GetUnreliable(key);
        return config.GetRemote(key).ToFuture().ToRxVal().Map(remote => remote.GetOrElse(initial));
    }

    public static IRxVal<T> ToReactiveConfig<T>(this ConfigValue<T> config, RemoteConfigKeyOptional key, T defaultValue)
    {
        var initial = config.GetUnreliableOpt(key);
        return config.GetRemoteOpt(key).ToFuture().ToRxVal()
            .Map(remote => remote.GetOrElse(initial).GetOrElse(defaultValue));
    }
}
