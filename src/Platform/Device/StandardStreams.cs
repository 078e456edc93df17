namespace Tovoland.Platform;

/// <summary>
/// Writes console lines to the process's output. A line that keeps coming is shown once in five seconds.
/// </summary>
sealed class StandardStreams
{
    const long QuietMilliseconds = 5000;
    const int MostRemembered = 256;

    readonly Dictionary<string, long> lastShown = [];

    public void Write(TerminalLine line)
    {
        var now = Environment.TickCount64;
        lock (lastShown)
        {
            if (lastShown.TryGetValue(line.Text, out var then) && now - then < QuietMilliseconds)
                return;
            if (lastShown.Count >= MostRemembered)
                lastShown.Clear();
            lastShown[line.Text] = now;
        }

        try
        {
            (line.Severity == Severity.Plain ? Console.Out : Console.Error).WriteLine(line.ToString());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full or closed output leaves nowhere to say so, and is no reason to end the game.
        }
    }
}
