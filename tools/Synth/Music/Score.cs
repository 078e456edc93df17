namespace Tovoland.Synth;

/// <summary>
/// Reads written music. Bars are set apart by "|" and shared evenly among their steps; "-" holds the step before it
/// and "." rests.
/// </summary>
public static class Score
{
    /// <summary>A note or a chord as written, with its start and end in beats.</summary>
    public readonly record struct Step(string Text, float Start, float End);

    /// <param name="length">The number of bars to fill by repeating, or null to read the text once.</param>
    public static List<Step> Read(string text, int beats, int? length)
    {
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (bars.Length == 0 || length % bars.Length > 0)
            throw new FormatException($"a line of {bars.Length} bars does not fill the tune");

        var steps = new List<Step>();
        for (var bar = 0; bar < (length ?? bars.Length); bar++)
        {
            var words = bars[bar % bars.Length].Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length % beats != 0 && beats % words.Length != 0)
                throw new FormatException($"the bar '{string.Join(' ', words)}' does not fit {beats} beats");

            foreach (var (index, word) in words.Index())
            {
                var start = bar * beats + (float)(index * beats) / words.Length;
                var end = bar * beats + (float)((index + 1) * beats) / words.Length;
                if (word == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { End = end };
                else
                    steps.Add(new(word, start, end));
            }
        }
        return steps.FindAll(step => step.Text != ".");
    }
}
