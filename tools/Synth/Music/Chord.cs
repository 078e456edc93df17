namespace Tovoland.Synth;

/// <summary>A major, minor or seventh chord, from which an accompaniment takes its notes.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name) => NoteName.Split(name, out var root) switch
    {
        "" => new(root, [0, 4, 7]),
        "m" => new(root, [0, 3, 7]),
        "7" => new(root, [0, 4, 7, 10]),
        "m7" => new(root, [0, 3, 7, 10]),
        _ => throw new FormatException($"there is no chord '{name}'"),
    };

    /// <summary>The root, third or fifth (1, 3, 5), or the same an octave up (8, 10, 12).</summary>
    public int Tone(int degree, int octave) => degree switch
    {
        1 or 3 or 5 => Near(Root, octave) + Intervals[degree / 2],
        8 or 10 or 12 => Tone(degree - 7, octave + 1),
        _ => throw new FormatException($"a chord has no tone {degree}"),
    };

    /// <summary>All its tones within one octave, so that one chord leads smoothly to the next.</summary>
    public IEnumerable<int> Close(int octave) => Intervals.Select(interval => Near(Root + interval, octave)).Order();

    // From the G below the octave's C to the F sharp above it.
    static int Near(int semitone, int octave) => NoteName.Key((semitone + 5) % 12 - 5, octave);
}
