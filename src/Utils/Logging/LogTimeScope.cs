/*
 * Takes a timestamp on construction and logs the elapsed time through Log.Info on disposal, so its
 * lines reach the info listeners too.
 */
using System.Diagnostics;
using System.Globalization;
using Tovoland.Services.Collections;

namespace Tovoland.Services.Utils.Logging;

/// <summary>Times a <c>using</c> block. Unless it announces its start, it reports only a block that was slow.</summary>
public readonly struct LogTimeScope : IDisposable
{
    const float QuietMilliseconds = 5;

    readonly string title;
    readonly bool logStart;
    readonly long timestamp;

    public LogTimeScope(string title, bool logStart = false)
    {
        this.title = title;
        this.logStart = logStart;
        timestamp = Stopwatch.GetTimestamp();
        if (logStart)
            Log.Info($"--- STARTING `{title}` ---");
    }

    public void Dispose()
    {
        // The cast to float comes before the division, which would otherwise drop the fraction.
        // With 10,000,000 ticks a second, 20,000 ticks give 2 ms, which goes unreported unless the
        // start was announced.
        var milliseconds = (float)(Stopwatch.GetTimestamp() - timestamp) / Stopwatch.Frequency * 1000;
        if (milliseconds <= QuietMilliseconds && !logStart)
            return;

        using var _ = StringBuilderPool.Get(out var line);
        line.Append(CultureInfo.InvariantCulture, $"`{title}` took {milliseconds}ms");
        if (logStart)
            line.Insert(0, "--- FINISHING ").Append(" ---");
        Log.Info(line.ToString());
    }
}
