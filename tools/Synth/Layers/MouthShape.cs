using System.Numerics;

namespace Tovoland.Synth;

/// <summary>How the mouth stands for one letter: its three formants, and how much voice and air pass it.</summary>
public readonly record struct MouthShape(Vector3 Formants, float Voice = 1, float Air = 0)
{
    // The lift that the formants above the third would give.
    const float PresenceFrom = 1300;
    const float PresenceUpTo = 4500;

    static readonly Vector3 Bandwidths = new(110, 140, 220);

    static readonly Dictionary<char, MouthShape> Letters = new()
    {
        ['a'] = new(new(760, 1200, 2550)),
        ['e'] = new(new(520, 1820, 2500)),
        ['i'] = new(new(300, 2250, 2950)),
        ['o'] = new(new(480, 830, 2450)),
        ['u'] = new(new(320, 760, 2300)),
        ['y'] = new(new(560, 1300, 2450)),
        ['m'] = new(new(230, 1000, 2200), Voice: 0.6f),
        ['n'] = new(new(240, 1500, 2500), Voice: 0.55f),
        ['l'] = new(new(340, 1150, 2750), Voice: 0.6f),
        ['r'] = new(new(400, 1150, 1600), Voice: 0.8f),
        ['w'] = new(new(290, 620, 2200), Voice: 0.55f),
        ['b'] = new(new(200, 800, 2200), Voice: 0.05f),
        ['g'] = new(new(220, 1750, 2200), Voice: 0.05f),
        ['f'] = new(new(400, 1100, 2300), Voice: 0, Air: 0.25f),
    };

    /// <summary>The shapes of a word. An "h" is a breath through the nearest other letter.</summary>
    public static MouthShape[] Spell(string word) => [.. word.Select((letter, index) => letter == 'h'
        ? Of((word[index..] + string.Concat(word.Reverse())).FirstOrDefault(other => other != 'h', 'y'))
            with { Voice = 0, Air = 0.4f }
        : Of(letter))];

    public static MouthShape Between(MouthShape[] shapes, float progress)
    {
        var place = progress * (shapes.Length - 1);
        var (from, to) = (shapes[(int)place], shapes[Math.Min((int)place + 1, shapes.Length - 1)]);
        var blend = place % 1;
        return new(
            Vector3.Lerp(from.Formants, to.Formants, blend),
            float.Lerp(from.Voice, to.Voice, blend),
            float.Lerp(from.Air, to.Air, blend));
    }

    /// <summary>
    /// How strongly a frequency passes. The formants are blurred to suit widely set harmonics.
    /// </summary>
    public float Response(float hertz, float blur)
    {
        var squares = Formants * Formants;
        var offTune = squares - new Vector3(hertz * hertz);
        var loss = (Bandwidths + new Vector3(blur)) * hertz;
        var gains = squares / Vector3.SquareRoot(offTune * offTune + loss * loss);
        return gains.X * gains.Y * gains.Z * (1 + MathF.Pow(Math.Min(hertz, PresenceUpTo) / PresenceFrom, 2));
    }

    static MouthShape Of(char letter) =>
        Letters.TryGetValue(letter, out var shape) ? shape : throw new FormatException($"no mouth can say '{letter}'");
}
