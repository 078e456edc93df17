namespace Tovoland.Bench;

/// <summary>
/// Measures the game against its yardsticks. Each figure is a line of the standard output, and what it was worked out
/// from goes to the error stream. With the name of a trial, only that one is run.
/// </summary>
static class Program
{
    static readonly OrderedDictionary<string, Action> Trials = new()
    {
        ["rooms"] = RoomTrial.Run,
        ["tour"] = TourTrial.Run,
        ["logic"] = LogicTrial.Run,
        ["start"] = StartTrial.Run,
        ["memory"] = MemoryTrial.Run,
        ["reactive"] = ReactiveTrial.Run,
    };

    static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case []:
                return Trials.Keys.Max(RunApart);
            case [BareWindow.Command, var width, var height]:
                BareWindow.Show(int.Parse(width), int.Parse(height));
                return 0;
            case [var name] when Trials.TryGetValue(name, out var trial):
                trial();
                return 0;
            default:
                Console.Error.WriteLine($"The trials are: {string.Join(", ", Trials.Keys)}.");
                return 2;
        }
    }

    /// <summary>In a process of its own, no trial finds another's pictures ready or its memory taken.</summary>
    static int RunApart(string trial)
    {
        using var process = Process.Start(Environment.ProcessPath!, [trial]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
