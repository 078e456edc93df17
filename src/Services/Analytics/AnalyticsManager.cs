/*
 * Gates traffic between the game and the reporting service on one field, m_DependencyStatus. Awake
 * subscribes to the front end's three events, and Start sets off CheckDependencies, which asks the
 * service for its status. Until that answer is Available, Admit turns events away with an error
 * line. After it, events are converted and sent, and ForwardLog hooks the log so that its lines
 * reach the crash reports too.
 */
using Tovoland.Services.Bindings;
using static Tovoland.Services.Bindings.Analytics.Parameter;

/// <summary>
/// Sends analytics events and log lines to the outside service once that is available. What comes earlier is dropped.
/// </summary>
public sealed class AnalyticsManager : InstanceComponent<AnalyticsManager>
{
    const string MESSAGE_PREFIX = "TL:";
    const string AdImpressionEvent = "ad_impression";
    /// <summary>
    /// Pairs with PlainLetters by position, so a letter added to one needs its partner at the same
    /// index in the other.
    /// </summary>
    const string MarkedLetters = "ąčęėįšųūžĄČĘĖĮŠŲŪŽ";
    const string PlainLetters = "aceeisuuzACEEISUUZ";
    const int LongestName = 99;

    readonly IReportingService service = Outside.Reports;
    /// <summary>
    /// Starts as unavailable, so events are refused before the check ends, and it keeps this value
    /// if the check throws.
    /// </summary>
    DependencyStatus m_DependencyStatus = DependencyStatus.UnavailableOther;

    public bool AnalyticsServiceInitialized => m_DependencyStatus == DependencyStatus.Available;

    public static string CrashReportMessage(string message) => $"{MESSAGE_PREFIX} {message}";

    /// <summary>
    /// The cut to 99 letters comes before the spaces are removed, so a long name with spaces ends
    /// up shorter than 99. For example, "Žalias namas" becomes "Zaliasnamas": Ž is at index 17 of
    /// MarkedLetters, and index 17 of PlainLetters is Z.
    /// </summary>
    public static string FixText(string name) => string.Concat(name
        .Take(LongestName)
        .Where(letter => letter != ' ')
        .Select(letter => MarkedLetters.IndexOf(letter) is var at and >= 0 ? PlainLetters[at] : letter));

    public void LogEvent(string name)
    {
        if (!Admit(name))
            return;
        name = FixText(name);
        Log.Debug($"AnalyticsManager: sending {Quoted.Text(name)}.");
        service.LogEvent(name);
    }

    public void LogEvent(string name, Analytics.IParameter[] parameters)
    {
        if (!Admit(name))
            return;
        name = FixText(name);
        // Converted once, so the log line shows the very values that are sent. An empty array
        // passes through as an empty array.
        var converted = Array.ConvertAll(parameters, Convert);
        Log.Debug($"AnalyticsManager: sending {Quoted.Text(name)} with {string.Join(", ", converted)}.");
        service.LogEvent(name, converted);
    }

    /// <summary>
    /// The event name is a constant without spaces or marked letters, so it skips FixText. The
    /// impression's own texts are sent unaltered.
    /// </summary>
    public void LogAdImpressionEvent(Analytics.AdImpression impression)
    {
        if (!Admit(AdImpressionEvent))
            return;
        Log.Debug($"AnalyticsManager: sending {AdImpressionEvent} with {impression}.");
        service.LogEvent(AdImpressionEvent,
        [
            new("ad_platform", impression.adPlatform),
            new("ad_source", impression.adSource),
            new("ad_format", impression.adFormat),
            new("ad_unit_name", impression.adUnitName),
            new("currency", impression.currency),
            new("value", impression.value),
        ]);
    }

    /// <summary>
    /// The delegate type of each event picks the matching LogEvent overload. Subscribing here,
    /// ahead of the check in Start, means that an early event meets Admit and leaves an error line
    /// instead of vanishing silently.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        var frontEnd = Analytics.AnalyticsBinding.instance;
        frontEnd.onEvent += LogEvent;
        frontEnd.onEventWithParams += LogEvent;
        frontEnd.onAdImpressionEvent += LogAdImpressionEvent;
    }

    protected override void Start() => CheckDependencies().Forget();

    /// <summary>
    /// A new kind of IParameter needs its own case here, or sending it throws.
    /// </summary>
    static EventParameter Convert(Analytics.IParameter p) => p switch
    {
        ParameterDouble(var name, var value) => new(name, value),
        ParameterLong(var name, var value) => new(name, value),
        ParameterStr(var name, var value) => new(name, value),
        _ => throw new ArgumentOutOfRangeException(nameof(p)),
    };

    async Task CheckDependencies()
    {
        Log.Info("AnalyticsManager: initialising the analytics service.");
        // Declared outside the try so that the error line below can include it. It stays null when
        // the service answers with a status other than Available; it then prints as nothing, and
        // TrimEnd removes the space left behind.
        Exception? fault = null;
        try
        {
            m_DependencyStatus = await service.CheckDependenciesAsync();
            Log.Info($"AnalyticsManager: the dependency check reports {m_DependencyStatus}.");
        }
        catch (Exception exception)
        {
            fault = exception;
        }

        if (AnalyticsServiceInitialized)
            ForwardLog();
        else
            Log.Error($"AnalyticsManager: could not resolve all dependencies: {m_DependencyStatus}. {fault}".TrimEnd());
    }

    /// <summary>
    /// The first line is written before the handlers are attached, so it is not forwarded itself. A
    /// second call would attach each handler again and double every forwarded line.
    /// </summary>
    void ForwardLog()
    {
        Log.Info("AnalyticsManager: the analytics service is initialised.");
        Log.infoEvent += OnLogInfo;
        Log.warningEvent += OnLogInfo;
        Log.exceptionEvent += OnLogException;
        Log.errorEvent += OnLogError;
        Log.setCustomKeyEvent += OnSetCustomKey;
    }

    /// <summary>
    /// Each LogEvent path calls this first and returns on false, so nothing is converted or sent
    /// while the service is unavailable. The line names the event as the caller gave it, before
    /// FixText.
    /// </summary>
    bool Admit(string name)
    {
        if (!AnalyticsServiceInitialized)
            Log.Error($"AnalyticsManager: the event {name} is dropped, because the service is {m_DependencyStatus}.");
        return AnalyticsServiceInitialized;
    }

    void OnLogInfo(string message) => service.LogCrashLine(CrashReportMessage(message));

    /// <summary>
    /// The exception only carries the text. It is never thrown, so it has no stack trace.
    /// </summary>
    void OnLogError(string message) => service.ReportNonFatal(new Exception(CrashReportMessage(message)));

    /// <summary>
    /// The logged exception travels as the inner one, which keeps its type, message and stack trace
    /// behind the prefix.
    /// </summary>
    void OnLogException(Exception exception) => service.ReportNonFatal(new Exception(MESSAGE_PREFIX, exception));

    void OnSetCustomKey(Log.CustomKey customKey) => service.SetCrashKey(customKey.key, customKey.value);
}
