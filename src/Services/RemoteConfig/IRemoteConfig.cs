namespace Tovoland.Services.Bindings;

/// <summary>Every tunable of the shell, by type and key.</summary>
public interface IRemoteConfig
{
    ConfigValue<string> string_ { get; }

    ConfigValue<bool> bool_ { get; }

    ConfigValue<long> long_ { get; }

    /// <summary>Completes with none where there is no remote service.</summary>
    IFuture<Option<IRemoteValues>> remoteFetched { get; }

    RemoteConfig.LocalConfigValues defaultValues { get; }

    /// <summary>Never completes when the fetch fails.</summary>
    IFuture<Unit> initialized { get; }
}
