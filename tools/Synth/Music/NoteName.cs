namespace Tovoland.Synth;

/// <summary>Turns names such as "F#4" and "Bb3" into keys, counted in semitones with middle C ("C4") at 60.</summary>
public static class NoteName
{
    const string Semitones = "C D EF G A B";

    public static int Key(string name) => int.TryParse(Split(name, out var semitone), out var octave)
        ? Key(semitone, octave)
        : throw new FormatException($"the note '{name}' has no octave");

    public static int Key(int semitone, int octave) => 12 * (octave + 1) + semitone;

    /// <summary>Reads the letter and its sharp or flat, and returns what follows them.</summary>
    public static string Split(string name, out int semitone)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var rest])
            throw new FormatException($"'{name}' is neither a note nor a chord");
        var shift = rest switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        semitone = Semitones.IndexOf(letter) + shift;
        return rest[Math.Abs(shift)..];
    }
}
