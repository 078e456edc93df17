/*
 * Checks how template text becomes nodes and scripts: reading values, overriding a used template,
 * reporting mistakes, and cloning. The constructor writes the lamp template into the host's data,
 * and the tests build it, use it inside other text or clone it. Sampler is the script that the
 * text fills, so the names and starting values of its fields are part of what the tests expect.
 */
namespace Tovoland.Platform.Tests;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// In these paths "/" is the root of the template and "." the node itself, so the Sampler on
    /// the bulb points back at the lamp. "#spare" keeps a second Sampler on the bulb apart from the
    /// first.
    /// </summary>
    const string Lamp = """
        Sampler: { secret: 2, other: /bulb, holder: ., size: { width: 1, height: 2 } }
        children:
          bulb: { Sampler: { other: / }, Sampler#spare: { secret: 9 } }
          cord: {}
        """;

    readonly TestHost host = new();

    public TemplateTests() => host.WriteData("Templates/lamp.yaml", Lamp);

    interface IShape;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryKindOfValueIsRead()
    {
        var sampler = host.Build("""
            Sampler:
              secret: 7
              tint: "#ff000080"
              phase: 2
              size: { height: 5 }
              pair: { first: 1.5, second: [LateUpdate] }
              shapes: [!Round { radius: 2 }, !Square 3]
              curve: [[0, 0, 1, 1], [2, 2, 1, 1]]
              gradient: [[0, "#000000"], [1, "#ffffff"]]
              other: !template lamp
              call: { target: ., method: Tell, argument: 11 }
            """).Require<Sampler>();

        Assert.Equal((7, Color.FromBytes(255, 0, 0, 128), Phase.Update), (sampler.Secret, sampler.tint, sampler.phase));
        // The text gives only the height; the width keeps the 4 that the field starts with.
        Assert.Equal(new Size { width = 4, height = 5 }, sampler.size);
        Assert.Equal((1.5f, Phase.LateUpdate), (sampler.pair!.first, sampler.pair.second.Single()));
        Assert.Equal([new Round { radius = 2 }, new Square(3)], sampler.shapes);
        Assert.Equal((0.5f, 0.25f), (sampler.curve!.Evaluate(0.5f), sampler.gradient!.Evaluate(0.25f).R));
        Assert.Equal((2, false), (sampler.other!.Secret, sampler.other.IsLive));
        // Tell overwrites secret, so the 7 has to be checked before this call.
        sampler.call!.Invoke();
        Assert.Equal(11, sampler.Secret);
    }

    [Fact]
    public void AUsedTemplateIsOverriddenKeyByKeyAndKeepsItsOwnPaths()
    {
        var room = host.Build("""
            Sampler: { other: "lamp#2/bulb:spare" }
            children:
              lamp: { use: lamp }
              lamp#2: { use: lamp, Sampler: { size: { height: 8 } }, children: { cord: ~, bulb/glow: { z: -1 } } }
            """);
        var (plain, tall) = (room.Transform.Children[0].Node, room.Transform.Children[1].Node);

        // The "#2" keeps the two keys apart and is no part of the node's name.
        Assert.Equal(("lamp", 2), (tall.Name, tall.Require<Sampler>().Secret));
        Assert.Equal(2, plain.Require<Sampler>().size.height);
        Assert.Equal(new Size { width = 1, height = 8 }, tall.Require<Sampler>().size);
        // The lamp's other leads to its bulb, and the bulb's other is "/", which has to mean this
        // lamp and not the room that uses it.
        Assert.Same(tall, tall.Require<Sampler>().other!.other!.Node);
        Assert.Equal(9, room.Require<Sampler>().other!.Secret);
        Assert.Null(tall.Find("cord"));
        Assert.NotNull(tall.Find("bulb/glow"));
        // An override changes one use only, so the plain lamp gets no glow.
        Assert.Null(plain.Find("bulb/glow"));
    }

    [Theory]
    [InlineData("colour: red", "no key 'colour'")]
    [InlineData("Smapler: {}", "named 'Smapler'")]
    [InlineData("Sampler: { Tint: '#ffffff' }", "no field 'Tint'")]
    [InlineData("Sampler: { secret: many }", "many")]
    [InlineData("Sampler: { other: cellar }", "leads nowhere")]
    [InlineData("Sampler: { shapes: [!Probe {}] }", "no kind of IShape")]
    [InlineData("Sampler: { call: { target: ., method: Shout } }", "'Shout'")]
    [InlineData("Sampler: { call: { target: ., method: Tell, argument: x } }", "'Tell' that fits")]
    [InlineData("art: no/such", "no Drawing named 'no/such'")]
    [InlineData("use: nothing", "no template 'nothing'")]
    [InlineData("use: broken", "uses itself")]
    [InlineData("tag: again", "stands twice")]
    [InlineData("position: [1, 2}", "")]
    public void AMistakeIsReportedWithFileAndLine(string line, string fault)
    {
        // The mistake stands on the second line, so the report has to say 2. The first line also
        // makes "tag: again" a duplicate, and the file's own name makes "use: broken" a loop.
        host.WriteData("Templates/broken.yaml", $"tag: first\n{line}");
        var message = Assert.Throws<DataException>(() => Assets.Require<Template>("broken").Instantiate()).Message;
        Assert.Contains("broken.yaml:2: ", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void ACloneHasTheSettingsButNotTheHandlersOrLinks()
    {
        var lamp = Assets.Require<Template>("lamp").Instantiate<Sampler>();
        // A single shape without brackets is read as an array of one.
        lamp.shapes = [host.Build("Sampler: { shapes: !Round { radius: 1 } }").Require<Sampler>().shapes[0]];
        lamp.handler = () => { };
        var copy = lamp.Node.Clone().Require<Sampler>();

        Assert.Equal(2, copy.Secret);
        // A reference within the cloned tree is turned to the matching node of the copy, not left
        // on the lamp's bulb.
        Assert.Same(copy.Node.Find("bulb"), copy.other!.Node);
        Assert.Equal(lamp.shapes, copy.shapes);
        // Equal by value but not the same object, so a change to the copy's shape leaves the
        // lamp's alone.
        Assert.NotSame(lamp.shapes[0], copy.shapes[0]);
        Assert.Null(copy.holder);
        Assert.Null(copy.handler);
    }

    record struct Size(float width, float height);

    /// <summary>
    /// Records compare by value, which the checks on shapes rely on. Round is filled through its
    /// field, Square through its constructor from a bare value.
    /// </summary>
    sealed record Round : IShape
    {
        public float radius;
    }

    sealed record Square(float side) : IShape;

    sealed record Pair<TFirst, TSecond>(TFirst first, TSecond second);

    sealed class Sampler : Script
    {
        public Color tint;
        public Phase phase;
        public Size size = new(4, 4);
        public Pair<float, List<Phase>>? pair;
        public IShape[] shapes = [];
        public Curve? curve;
        public Gradient? gradient;
        public Sampler? other;
        public MethodCall? call;
        public Action? handler;
        [NotCloned] public Node? holder;
        /// <summary>
        /// Private, yet the text sets it by this name.
        /// </summary>
        int secret;

        public int Secret => secret;

        void Tell(int value) => secret = value;
    }
}
