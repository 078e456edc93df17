/*
 * Times work, boils samples down to one figure and writes the result for the trials. Output is
 * formatted in the invariant culture, so the decimal sign does not change with the machine.
 */
namespace Tovoland.Bench;

/// <summary>Timing, summing up and printing.</summary>
static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(Invariant($"{name} {value:0.##}"));

    public static void Explain(FormattableString detail) => Console.Error.WriteLine($"  {Invariant(detail)}");

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return MillisecondsSince(start);
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The least sample that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        // Ranks count from 1 and the index from 0: of 11 samples the median is ceil(5.5) - 1 = 5,
        // the sixth. An even count gives the lower middle one, and no samples at all throw.
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }
}
