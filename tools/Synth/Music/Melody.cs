namespace Tovoland.Synth;

/// <summary>
/// One instrument's line of a tune. In a loop, a line shorter than the tune is played again and again.
/// </summary>
public sealed class Melody : Layer
{
    const int WrittenKey = 69;
    const float OffBeatLevel = 0.8f;

    /// <summary>The instrument: a list of layers written for the A of 440 Hz.</summary>
    public string Play { get; init; } = "";

    public string Notes { get; init; } = "";

    /// <summary>The octave in which the tones of the chords are played.</summary>
    public int Octave { get; init; } = 4;

    /// <summary>Seconds between the notes of one chord.</summary>
    public float Strum { get; init; }

    /// <summary>How far a note halfway through a beat is put off, as a share of the beat.</summary>
    public float Swing { get; init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; init; } = 0.92f;

    protected override float[] Render(Take take)
    {
        var recipe = take.Recipe;
        var instrument = take.Instruments.GetValueOrDefault(Play)
            ?? throw new FormatException($"there is no instrument '{Play}'");
        var chords = Score.Read(recipe.Chords, recipe.Beats, recipe.Bars);
        var beatSeconds = 60 / recipe.Tempo;
        var played = new Dictionary<(int Key, float Seconds), float[]>();
        var track = new Track();

        foreach (var step in Score.Read(Notes, recipe.Beats, recipe.Bars))
        {
            var chord = Chord.Parse(chords.LastOrDefault(chord => chord.Start <= step.Start).Text ?? "");
            var start = Swung(step.Start) * beatSeconds;
            var seconds = MathF.Round((Swung(step.End) * beatSeconds - start) * Hold, 2);
            var level = (step.Start % 1 == 0 ? 1 : OffBeatLevel) * (1 + 0.08f * take.Spread());
            foreach (var (index, key) in step.Text.Split('+').SelectMany(name => Keys(name, chord)).Index())
                track.Add(Note(key, seconds), start + index * Strum, level);
        }
        return track.Sum();

        float[] Note(int key, float seconds) => played.GetValueOrDefault((key, seconds))
            ?? (played[(key, seconds)] = Mix(
                instrument, take with { Transpose = take.Transpose * Signal.Ratio(key - WrittenKey), Note = seconds }));
    }

    float Swung(float beat) => beat % 1 == 0.5f ? beat + Swing : beat;

    IEnumerable<int> Keys(string name, Chord chord) => name switch
    {
        "x" => [WrittenKey],
        "c" => chord.Close(Octave),
        _ when int.TryParse(name, out var degree) => [chord.Tone(degree, Octave)],
        _ => [NoteName.Key(name)],
    };
}
