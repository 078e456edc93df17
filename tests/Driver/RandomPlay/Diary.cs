/// <summary>The last steps of a random play, and a tally of what came of all of them.</summary>
public sealed class Diary
{
    const int StepsKept = 60;

    readonly Queue<string> steps = new();
    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    readonly Dictionary<string, HashSet<string>> kinds = [];

    public int Frames { get; set; }

    public string LastSteps => string.Join('\n', steps);

    public int this[string what] => counts.GetValueOrDefault(what);

    public void Note(string step)
    {
        steps.Enqueue($"{Frames,8}  {step}");
        if (steps.Count > StepsKept)
            steps.Dequeue();
    }

    public void Count(string what) => counts[what] = this[what] + 1;

    /// <summary>Counts each kind only once.</summary>
    public void Count(string what, string kind)
    {
        kinds.TryAdd(what, []);
        if (kinds[what].Add(kind))
            Count(what);
    }

    public void Peak(string what, int value) => counts[what] = Math.Max(this[what], value);

    public override string ToString() => string.Join('\n', counts.Select(count => $"{count.Value,8}  {count.Key}"));
}
