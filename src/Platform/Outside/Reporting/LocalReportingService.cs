using System.Globalization;
using System.Text.Json.Nodes;

namespace Tovoland.Platform;

/// <summary>Keeps analytics events and crash lines in two files of a folder, and sends nothing.</summary>
public sealed class LocalReportingService(string folder) : IReportingService
{
    public const string EventsFile = "analytics.jsonl";
    public const string CrashesFile = "crash-reports.jsonl";

    readonly JsonLinesFile events = new(Path.Join(folder, EventsFile));
    readonly JsonLinesFile crashes = new(Path.Join(folder, CrashesFile));

    /// <summary>Whether the crash lines of this run are kept, as far as is known yet.</summary>
    public bool KeepsCrashes => !crashes.IsLeftOut;

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters)
    {
        JsonObject values = [];
        foreach (var (key, value) in parameters)
            values[key] = value switch
            {
                long whole => whole,
                double number when double.IsFinite(number) => number,
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            };
        events.Append(new() { ["event"] = name, ["parameters"] = values });
    }

    public void LogCrashLine(string text) => crashes.Append(new() { ["log"] = text });

    public void ReportNonFatal(Exception exception) => crashes.Append(new() { ["nonFatal"] = exception.ToString() });

    /// <summary>Why the game ends, written before this returns, since the process may be gone soon after.</summary>
    public void ReportFatal(Exception exception)
    {
        crashes.Append(new() { ["fatal"] = exception.ToString() });
        JsonLinesFile.Flush();
    }

    public void SetCrashKey(string key, string value) => crashes.Append(new() { ["key"] = key, ["value"] = value });
}
