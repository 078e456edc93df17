/*
 * Gives access to one IRemoteConfig, built lazily, and to the promise that joins it to the
 * fetcher. ImplWithRemote loads the packaged defaults when it is built, and its readers look at
 * ImplInit on each call to choose between those and the fetched table. InitRemoteConfig calls
 * ImplInit.Init once activation succeeds. ImplWithoutRemote offers the same interface from the
 * defaults alone. A reset through Statics replaces both the instance and the promise, so a new run
 * starts unfetched.
 */
namespace Tovoland.Services.Bindings;

/// <summary>The way to the remote configuration of this run.</summary>
public static partial class RemoteConfig
{
    static Lazy<IRemoteConfig> _instance = new(() => new ImplWithRemote());

    /// <summary>
    /// The instance must be renewed along with the promise, since its initialized future is bound
    /// to the promise that was current when it was built.
    /// </summary>
    static RemoteConfig() => Statics.OnReset(() => _instance = new(() => new ImplWithRemote()));

    /// <summary>Made on first use. Without the packaged defaults every use throws the same fault.</summary>
    public static IRemoteConfig instance => _instance.Value;

    /// <summary>The future of the fetched values, which the fetcher completes once they are active.</summary>
    public static class ImplInit
    {
        static IPromise<IRemoteFetched> promise;

        static ImplInit()
        {
            // The future is published while its promise stays private, so Init is the way to
            // complete it.
            instance = Future.Create(out promise);
            Statics.OnReset(() => instance = Future.Create(out promise));
        }

        public static IFuture<IRemoteFetched> instance { get; private set; }

        public static void Init(IRemoteFetched fetched) => promise.Complete(fetched);
    }

    /// <summary>Answers from the packaged defaults until the fetch is done.</summary>
    public sealed class ImplWithRemote : IRemoteConfig
    {
        /// <summary>
        /// Property initialisers run before this body, so defaultValues is loaded by the time a
        /// reader can be used.
        /// </summary>
        public ImplWithRemote()
        {
            string_ = Reader((values, key) => values.GetString(key));
            bool_ = Reader((values, key) => values.GetBool(key));
            long_ = Reader((values, key) => values.GetLong(key));
        }

        public LocalConfigValues defaultValues { get; } = LocalConfigValues.LoadDefaultConfig();

        public ConfigValue<string> string_ { get; }

        public ConfigValue<bool> bool_ { get; }

        public ConfigValue<long> long_ { get; }

        public IFuture<Unit> initialized { get; } = ImplInit.instance.Map(_ => Unit._);

        /// <summary>
        /// Mapped anew on each access, so it follows the current promise, unlike initialized, which
        /// is taken once.
        /// </summary>
        public IFuture<Option<IRemoteValues>> remoteFetched => ImplInit.instance.Map(Some.a<IRemoteValues>);

        static async Task<Option<T>> ReadRemote<T>(Func<IRemoteValues, string, Option<T>> read, string key)
        {
            // Waits without a time limit: if the fetch fails, nothing completes the promise and
            // the caller stays suspended.
            var fetched = await ImplInit.instance.ToAsyncTask();
            try
            {
                return read(fetched, key);
            }
            catch (Exception exception)
            {
                Log.Error($"Error while reading remote config key={key}: {exception}");
                return None._;
            }
        }

        /// <summary>
        /// In order: unreliable, local, remote. The first checks the promise on every call, so the
        /// same key can give the default now and the fetched value later. Once fetched, a none from
        /// that table is returned as it is, with no second look in defaultValues.
        /// </summary>
        ConfigValue<T> Reader<T>(Func<IRemoteValues, string, Option<T>> read) => new(
            key => read(ImplInit.instance.CurrentValue().ValueOut(out var fetched) ? fetched : defaultValues, key),
            key => read(defaultValues, key),
            key => ReadRemote(read, key));
    }

    /// <summary>For builds without the outside service: every reading is the packaged default.</summary>
    public sealed class ImplWithoutRemote : IRemoteConfig
    {
        public ImplWithoutRemote() => (string_, bool_, long_) = (Reader<string>(), Reader<bool>(), Reader<long>());

        public LocalConfigValues defaultValues { get; } = LocalConfigValues.LoadDefaultConfig();

        public ConfigValue<string> string_ { get; }

        public ConfigValue<bool> bool_ { get; }

        public ConfigValue<long> long_ { get; }

        public IFuture<Unit> initialized => Future.CreateCompleted(Unit._);

        public IFuture<Option<IRemoteValues>> remoteFetched => Future.CreateCompleted(Option<IRemoteValues>.None());

        /// <summary>
        /// The remote reading is an already finished task, so callers that await it go on at once
        /// instead of waiting for a fetch.
        /// </summary>
        ConfigValue<T> Reader<T>() =>
            new(defaultValues.Get<T>, defaultValues.Get<T>, key => Task.FromResult(defaultValues.Get<T>(key)));
    }
}
