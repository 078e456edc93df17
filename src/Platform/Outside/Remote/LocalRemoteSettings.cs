/*
 * Serves settings from a local file in two steps, so that values change only when the caller
 * chooses. FetchAsync reads the file into the fetched table, ActivateAsync makes that table the
 * active one, and GetValue looks there first and then in the defaults.
 */
using System.Globalization;
using System.Text.Json;

namespace Tovoland.Platform;

/// <summary>
/// Fetches from a file that holds one JSON object. A member that is not a string counts as its own JSON text.
/// </summary>
public sealed class LocalRemoteSettings(string path) : IRemoteSettings
{
    public const string FileName = "remote-config.json";
    const long LargestFile = 1 << 20;

    /// <summary>
    /// Each table is replaced whole and not altered in place, so active and fetched can share one
    /// after activation without the next fetch changing what is read.
    /// </summary>
    Dictionary<string, string> defaults = [], fetched = [], active = [];
    /// <summary>
    /// Null until a fetch succeeds.
    /// </summary>
    double? lastFetch;

    public FetchSettings Settings { get; private set; } =
        new(TimeoutMilliseconds: 60_000, MinimumIntervalMilliseconds: 0);

    public Task SetSettingsAsync(FetchSettings settings)
    {
        Settings = settings;
        return Task.CompletedTask;
    }

    public Task SetDefaultAsync(IReadOnlyDictionary<string, object> values)
    {
        // Replaces all earlier defaults; it does not merge with them.
        defaults = values.ToDictionary(entry => entry.Key, entry => AsText(entry.Value));
        return Task.CompletedTask;
    }

    public Task FetchAsync()
    {
        var now = Time.Read(Clock.Real);
        // The clock's seconds become milliseconds: 30 s after the last fetch is 30,000, too soon
        // for an interval of 60,000. With no last fetch the comparison with null is false, so the
        // first one goes ahead.
        if ((now - lastFetch) * 1000 < Settings.MinimumIntervalMilliseconds)
            return Task.CompletedTask;
        try
        {
            (fetched, lastFetch) = (ReadFile(), now);
            return Task.CompletedTask;
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            // A failed read leaves both the fetched values and lastFetch as they were, so a retry
            // is not held back by this attempt.
            Terminal.Error($"The remote configuration in {path} cannot be read: {Describe(fault)}");
            return Task.FromException(fault);
        }
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// An active value hides the default even when its text is empty.
    /// </summary>
    public RemoteValue GetValue(string key) =>
        active.TryGetValue(key, out var text) ? new(ValueSource.Remote, text)
        : defaults.TryGetValue(key, out text) ? new(ValueSource.Default, text)
        : new(ValueSource.Static, "");

    static string AsText(object value) => value switch
    {
        true => "true",
        false => "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>The JSON reader's own message can quote the file, and with it the ad networks' credentials.</summary>
    static string Describe(Exception fault) => fault is JsonException json
        ? $"It is not valid JSON in line {json.LineNumber + 1}, column {json.BytePositionInLine + 1}."
        : fault.Message;

    /// <summary>What is there instead of a file counts as no file, as though it were missing.</summary>
    void PassOver(string reason) =>
        Terminal.Warning($"The remote configuration in {path} is passed over, so the defaults stay: {reason}");

    Dictionary<string, string> ReadFile()
    {
        using var file = FileType.OpenToRead(path, PassOver);
        // An empty table counts as a successful fetch; once activated, it brings every key back to
        // its default.
        if (file is null)
            return [];
        if (file.Length > LargestFile)
            throw new IOException("The file is larger than a megabyte.");
        using var text = new StreamReader(file);
        using var document = JsonDocument.Parse(text.ReadToEnd());
        Dictionary<string, string> values = [];
        // A root that is no object throws InvalidOperationException, which FetchAsync reports. Of
        // duplicate names the last wins.
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] =
                member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
        return values;
    }
}
