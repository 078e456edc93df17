namespace Tovoland.Synth;

/// <summary>One file of recipes. With a cast, every recipe is rendered once for each of its speakers.</summary>
public sealed class RecipeFile
{
    /// <summary>The loudness, in dBFS, of the sounds that do not state their own.</summary>
    public float Loudness { get; init; } = -20;

    public Dictionary<string, Speaker> Cast { get; init; } = [];
    public Dictionary<string, Recipe> Sounds { get; init; } = [];

    public IEnumerable<Sound> List(string file) => Cast.Count == 0
        ? List(file, "", new Speaker())
        : Cast.SelectMany(member => List(file, member.Key + "/", member.Value));

    IEnumerable<Sound> List(string file, string prefix, Speaker speaker) =>
        speaker.Sounds.UnionBy(Sounds, entry => entry.Key).Select(entry =>
            new Sound(file, prefix + entry.Key, entry.Value, speaker, entry.Value.Loudness ?? Loudness));
}
