using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

/// <summary>Follows every reference in the shipped data. Drawings and sounds have tests of their own.</summary>
public sealed class DataTests : IDisposable
{
    readonly TestHost host = new();
    readonly HashSet<Template> seen = [];

    public void Dispose() => host.Dispose();

    /// <summary>A template that others use may leave things to them, so it is tried as a part of those.</summary>
    [Fact]
    public void EverySceneAndTemplateCanBeBuiltAndItsClipsFitIt()
    {
        var scenes = DataFolder.Names("Scenes", ".yaml")
            .ToDictionary(name => name, name => Read($"Scenes/{name}.yaml"));
        var templates = DataFolder.Names("Templates", ".yaml").ToList();
        var used = templates.Select(name => Read($"Templates/{name}.yaml")).Concat(scenes.Values)
            .SelectMany(yaml => Regex.Matches(yaml, @"\buse: \[?(?:(?<name>[\w/-]+)(?![\w/-]*:)(?:, )?)+"))
            .SelectMany(use => use.Groups["name"].Captures, (_, name) => name.Value);

        Assert.All(DataFolder.Names("Clips", ".yaml"), name => Assets.Require<ClipFile>(name));
        Assert.All(scenes.Keys, name => Check(Template.Parse($"{name}.yaml", scenes[name])));
        Assert.All(templates.Except(used), name => Check(Assets.Require<Template>(name)));
    }

    [Fact]
    public void EveryTextIsWellFormedAndItsPicturesAreThere() => Assert.All(DataFolder.Names("", ".json"), name =>
    {
        var text = Read($"{name}.json");
        JsonDocument.Parse(text).Dispose();
        if (name.Split('/', 2) is ["Web", var address])
            Assert.NotNull(PackagedSites.Answer($"https://{address}"));
        foreach (Match link in Regex.Matches(text, """https://[^/"]+/art/[^"]+"""))
            Assert.NotNull(PackagedSites.Answer(link.Value));
        foreach (Match picture in Regex.Matches(text, "\"(?:Image|Icon)\": \"([^\"]+)"))
            Assets.Require<Sprite>(picture.Groups[1].Value);
    });

    static string Read(string path) => File.ReadAllText(DataFolder.Find(path)!);

    void Check(Template template)
    {
        if (!seen.Add(template))
            return;
        foreach (var component in template.Prototype.GetAllInChildren<Component>(includeInactive: true))
        {
            var values = ValuesOf(component);
            // A script plays its clips on the player that it names, or else on its own node's.
            var stage = values.OfType<ClipPlayer>().FirstOrDefault()?.Node ?? component.Node;
            var clips = values.OfType<AnimationClip>().Concat(values.OfType<AnimatorState>().Select(each => each.Clip));
            foreach (var clip in clips)
                Check(clip, stage);
            foreach (var named in values.OfType<Template>())
                Check(named);
        }
    }

    /// <summary>Showing a clip logs an error for each path that leads nowhere.</summary>
    void Check(AnimationClip clip, Node stage)
    {
        var player = stage.Add<ClipPlayer>();
        player.Play(clip);
        player.Sample();
        player.DestroyComponentNow();
        if (host.TakeErrors() is [var error, ..])
            Assert.Fail(error);
        foreach (var (_, method, argument) in clip.Events)
            if (!stage.GetAll<Script>().Exists(script => Dispatcher.CanCall(script, method, argument)))
                Assert.Fail($"Nothing on '{stage.Transform.Path}' hears '{method}' of the clip '{clip}'.");
    }

    /// <summary>What a component's fields hold, with the lists among them spread out.</summary>
    static List<object?> ValuesOf(Component component) => [.. FieldsOf(component.GetType())
        .Select(field => field.GetValue(component))
        .SelectMany(value => value as IEnumerable<object?> ?? [value])];

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Union(FieldsOf(type.BaseType));
}
