/*
 * Runs the start-up of the remote configuration as a coroutine. Fetch waits for analytics where
 * there is a manager, then sets the defaults, fetches and activates, one after another. When all
 * three succeed it completes RemoteConfig.ImplInit with a Fetched, and from then on RemoteConfig
 * reads through that table. If a step fails the promise stays open and the unreliable readings
 * keep to the packaged defaults. Start also adds the developer console button that runs
 * RemoteConfigCheck.
 */
using System.Collections;
using Tovoland.Services.Bindings;
using Tovoland.Services.DevConsole;

/// <summary>
/// Hands the packaged defaults to the outside service, then fetches and activates the remote values, once.
/// </summary>
public sealed class InitRemoteConfig : FetchInstanceComponent<InitRemoteConfig>
{
    const uint REFRESH_CACHE_AFTER_MINUTES = 5;

    protected override void Start()
    {
        base.Start();
        DevConsole.Instance.CreateButton(
            "Validate RemoteConfig has all values.", DevConsole.QUALITY_CONTROL, RemoteConfigCheck.Run);
    }

    protected override IEnumerator Fetch()
    {
        // The fetch waits for the reporting service only where there is a manager to check on that service.
        while (AnalyticsManager.InstanceOrWarn(nameof(InitRemoteConfig), "the fetch does not wait for it") is
            { AnalyticsServiceInitialized: false })
            yield return null;

        var service = Outside.RemoteSettings;
        // The interval is in milliseconds: 5 * 60,000 = 300,000.
        var settings = service.Settings with { MinimumIntervalMilliseconds = REFRESH_CACHE_AFTER_MINUTES * 60_000 };
        // Not awaited: the steps below start without waiting for the settings to be taken.
        service.SetSettingsAsync(settings).Forget();

        (string Announcement, Func<Task> Begin, Action Complain)[] steps =
        [
            ("Irc set defaults", () => service.SetDefaultAsync(RemoteConfig.instance.defaultValues.values),
                () => Log.Debug("Remote config default faulted while SetDefaultAsync")),
            ("Irc fetch", service.FetchAsync, () => Log.Error("Remote config fetch faulted while FetchAsync")),
            ("Irc activate", service.ActivateAsync,
                () => Log.Error("Remote config activate faulted while ActivateAsync")),
        ];
        // Each step is a function, so its task starts only when the loop reaches it, after the
        // step before has succeeded.
        foreach (var (announcement, begin, complain) in steps)
        {
            Log.Debug(announcement);
            var task = begin();
            yield return Wait.Until(() => task.IsCompleted);
            // A faulted or cancelled task also counts as completed, so success is tested
            // separately; otherwise the coroutine ends before Init.
            if (task.IsCompletedSuccessfully)
                continue;
            complain();
            yield break;
        }

        Log.Debug("Irc activation done");
        // Completes the shared promise, which switches the unreliable readings over and releases
        // those who await a remote one.
        RemoteConfig.ImplInit.Init(new Fetched());
        m_Status = FetchType.Fetched;
    }

    protected override void OnFetched()
    {
        Log.Debug("Irc run inits");
        base.OnFetched();
    }

    /// <summary>Reads the active values of the outside service, and never throws.</summary>
    public sealed class Fetched : IRemoteFetched
    {
        public Option<string> GetString(string key) => Read(key, value => value.Text);

        public Option<bool> GetBool(string key) => Read(key, value => value.ToBool());

        public Option<long> GetLong(string key) => Read(key, value => value.ToLong());

        static Option<T> Read<T>(string key, Func<RemoteValue, T> convert)
        {
            try
            {
                var value = Outside.RemoteSettings.GetValue(key);
                // A Static source is treated as no value; any other source is converted.
                return value.Source == ValueSource.Static ? None._ : Some.a(convert(value));
            }
            catch (Exception)
            {
                // A failed conversion lands here too, so a value of the wrong type reads like a
                // missing key.
                return None._;
            }
        }
    }
}
