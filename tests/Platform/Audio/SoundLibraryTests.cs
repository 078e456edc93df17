/*
 * Loads every sound once into a shared array and measures loudness, seams, completeness and key.
 * The YAML files under Sounds tell which sounds are loops, by file and entry name. Loudness and
 * PowerAt do the measuring on raw 16-bit samples, and the tests hold the results against limits.
 */
using YamlDotNet.RepresentationModel;

namespace Tovoland.Platform.Tests;

/// <summary>Measures the rendered library, since nobody listens to all of it after each change.</summary>
public sealed class SoundLibraryTests
{
    /// <summary>
    /// The number of samples in a tenth of a second.
    /// </summary>
    const int Tenth = AudioClip.SampleRate / 10;

    static readonly AudioClip[] Library = [.. AudioClip.Names.Select(name => AudioClip.Load(name)!)];
    static readonly HashSet<(string, string)> Loops = [.. DataFolder.Names("Sounds", ".yaml").SelectMany(LoopsIn)];

    [Fact]
    public void NothingIsTooLoudOrTooFaint() => Assert.All(Library, clip =>
    {
        // The cast to int comes first because Math.Abs throws on a short of -32768. A wholly
        // silent clip gives minus infinity and fails.
        Assert.InRange(Decibels(clip.Samples.Max(sample => Math.Abs((int)sample))), -30, -3);
        Assert.InRange(Loudness(clip), -36, -14);
    });

    [Fact]
    public void MusicStaysBelowTheVoices()
    {
        var loudestMusic = Named("music/").Concat(Named("band/")).Max(Loudness);
        Assert.All(Named("/oh-1"), voice => Assert.True(Loudness(voice) > loudestMusic));
    }

    [Fact]
    public void LoopsHaveNoSeamAndOtherSoundsBeginAndEndInSilence() => Assert.All(Library, clip =>
    {
        // Played round, the join must bend the wave no more sharply than the wave bends close by.
        int[] join = [.. clip.Samples[^500..], .. clip.Samples[..500]];
        var bends = join.Index().Skip(2).Select(at => Math.Abs(at.Item - 2 * join[at.Index - 1] + join[at.Index - 2]));
        // The join lies between indices 499 and 500, so just two bends reach across it, those
        // ending at 500 and 501. Skip(2) puts them at 498 and 499. The added 8 leaves room where
        // the wave nearby is almost flat.
        Assert.InRange(bends.Take(498..500).Max(), 0, bends.Take(..498).Concat(bends.Skip(500)).Max() * 1.5 + 8);
        var name = clip.Name.Split('/');
        if (!Loops.Contains((name[0], name[^1])))
            Assert.Equal((0, 0), (clip.Samples[0], clip.Samples[^1]));
    });

    [Fact]
    public void EveryoneInTheFamilyHasEveryFeeling()
    {
        var voices = Named("voices/").Select(clip => clip.Name.Split('/')).ToLookup(name => name[1], name => name[2]);
        Assert.Equal(10, voices.Count);
        // The sequences are compared in order, so each person needs the same feelings in the same
        // order as mum.
        Assert.All(voices, feelings => Assert.Equal(voices["mum"], feelings));
    }

    [Fact]
    public void TheBandPlaysInOneLengthAndInCMajor()
    {
        Assert.Single(Named("band/").DistinctBy(clip => clip.Length));
        Assert.All(["band/piano", "band/guitar", "band/xylophone", "band/microphone"], name =>
        {
            var samples = Named(name).Single().Samples;
            // Keys 55 to 84 are semitones with 69 at 440 Hz. Remainders 1, 3, 6, 8 and 10 are the
            // black keys, foreign to C major, and may hold at most a twentieth of the white keys'
            // power.
            var power = Enumerable.Range(55, 30).ToLookup(
                key => key % 12 is 1 or 3 or 6 or 8 or 10,
                key => PowerAt(samples, 440 * Math.Pow(2, (key - 69) / 12.0)));
            Assert.InRange(power[true].Sum() / power[false].Sum(), 0, 0.05);
        });
    }

    static IEnumerable<(string, string)> LoopsIn(string file)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(File.ReadAllText(DataFolder.Find($"Sounds/{file}.yaml")!)));
        // Mappings at any depth are searched, so an entry inside a group is found too.
        return yaml.Documents[0].AllNodes.OfType<YamlMappingNode>().SelectMany(map => map.Children)
            .Where(entry => entry.Value is YamlMappingNode { Children: var keys }
                && (keys.ContainsKey("loop") || keys.ContainsKey("bars")))
            .Select(entry => (file, entry.Key.ToString()));
    }

    static IEnumerable<AudioClip> Named(string part) => Library.Where(clip => clip.Name.Contains(part));

    static double Decibels(double level) => 20 * Math.Log10(level / 32768);

    /// <summary>
    /// Takes the root mean square of the loudest tenth of a second. A shorter last part is still
    /// divided by a full tenth, as if silence followed.
    /// </summary>
    static double Loudness(AudioClip clip) =>
        Decibels(Math.Sqrt(clip.Samples.Chunk(Tenth).Max(part => part.Sum(sample => (double)sample * sample)) / Tenth));

    /// <summary>
    /// This is the Goertzel algorithm, which finds the power at one frequency without a full
    /// transform. Parts of 0.2 s tell apart tones about 5 Hz from each other, and the closest keys
    /// asked for, 55 and 56, are some 12 Hz apart.
    /// </summary>
    static double PowerAt(short[] samples, double hertz) => samples.Chunk(2 * Tenth).Sum(part =>
    {
        var factor = 2 * Math.Cos(Math.Tau * hertz / AudioClip.SampleRate);
        double last = 0, before = 0;
        foreach (var sample in part)
            (before, last) = (last, sample + factor * last - before);
        return last * last + before * before - factor * last * before;
    });
}
