namespace Tovoland.Platform;

/// <summary>The one place where static state is put back between two runs in the same process.</summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    /// <summary>Registers a step for every later reset. Call it once, from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        lock (resets)
            for (var i = 0; i < resets.Count; i++)
                resets[i]();
    }
}
