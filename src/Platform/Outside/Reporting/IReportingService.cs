namespace Tovoland.Platform;

/// <summary>The analytics and crash-report service. After the check, it may be called from any thread.</summary>
public interface IReportingService
{
    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);

    void LogCrashLine(string text);

    void ReportNonFatal(Exception exception);

    void SetCrashKey(string key, string value);
}
