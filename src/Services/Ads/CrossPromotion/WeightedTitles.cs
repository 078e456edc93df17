/// <summary>
/// Our titles, each repeated as often as its lots say. The repeats are only counted, never spelled out, so that a
/// weight of billions costs no more memory than a weight of one.
/// </summary>
public sealed class WeightedTitles : IEnumerable<CrossPromoteAddInfo>
{
    readonly CrossPromoteAddInfo[] titles;

    /// <summary>Where the lots of each title end, counted from the first title's: strictly rising.</summary>
    readonly long[] ends;

    /// <param name="lots">At least 1 for each title.</param>
    public WeightedTitles(IEnumerable<(CrossPromoteAddInfo Title, int Lots)> lots)
    {
        var listed = lots.ToArray();
        titles = [.. listed.Select(entry => entry.Title)];
        ends = new long[listed.Length];
        long total = 0;
        foreach (var (index, entry) in listed.Index())
            ends[index] = total += entry.Lots;
    }

    /// <summary>All lots together, which may well be more than 32 bits can count.</summary>
    public long Count => ends.Length == 0 ? 0 : ends[^1];

    /// <summary>Picks one lot with equal odds for each. Null when there is none.</summary>
    public CrossPromoteAddInfo? Draw()
    {
        if (Count == 0)
            return null;
        var index = Array.BinarySearch(ends, Rng.Range(0, Count));
        return titles[index < 0 ? ~index : index + 1];
    }

    public IEnumerator<CrossPromoteAddInfo> GetEnumerator()
    {
        foreach (var (index, title) in titles.Index())
            for (var lot = index == 0 ? 0 : ends[index - 1]; lot < ends[index]; lot++)
                yield return title;
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
