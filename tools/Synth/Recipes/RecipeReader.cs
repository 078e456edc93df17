/*
 * Turns a YAML file into objects through one deserializer, built once and used for recipe files
 * and instruments alike.
 */
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Tovoland.Synth;

/// <summary>Reads recipe files. An unknown or repeated key is an error.</summary>
public static class RecipeReader
{
    /// <summary>
    /// The tag on an entry decides which layer class is built, so a new kind of layer needs its own
    /// mapping here.
    /// </summary>
    static readonly IDeserializer Yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .WithTagMapping("!strike", typeof(Strike))
        .WithTagMapping("!pluck", typeof(Pluck))
        .WithTagMapping("!bubble", typeof(Bubble))
        .WithTagMapping("!tone", typeof(Tone))
        .WithTagMapping("!noise", typeof(Noise))
        .WithTagMapping("!voice", typeof(Voice))
        .WithTagMapping("!notes", typeof(Melody))
        .Build();

    public static T Read<T>(string path) => Yaml.Deserialize<T>(File.ReadAllText(path));
}
