namespace Tovoland.Synth;

/// <summary>One sound of the library, and the steps from its layers to its finished samples.</summary>
public sealed record Sound(string File, string Name, Recipe Recipe, Speaker Speaker, float Loudness)
{
    const float PeakDecibels = -4;
    const float Rumble = 45;

    public float[] Render(IReadOnlyDictionary<string, Layer[]> instruments)
    {
        if (Recipe.Layers.Length == 0)
            throw new FormatException("there are no layers");

        var loop = (Recipe.Loop ?? Recipe.Bars * Recipe.BarSeconds) / Speaker.Pace;
        var take = new Take(Recipe, Speaker, instruments, new Random(Seed()), loop);
        var samples = Reverb.Add(Layer.Mix(Recipe.Layers, take), Recipe.Room).Between(Rumble, Recipe.Muffle);
        samples = loop is { } seconds ? samples.Fold(Signal.Count(seconds)) : samples.Trim();

        var wanted = Signal.Gain(Loudness) / samples.Loudness();
        return samples.Scale(Math.Min(wanted, Signal.Gain(PeakDecibels) / samples.Peak()));
    }

    // The hash of a string differs from run to run, and a sound must not.
    int Seed() => (File + Name).Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
