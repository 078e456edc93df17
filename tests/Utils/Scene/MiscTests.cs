namespace Tovoland.Utils.Tests;

public sealed class MiscTests : IDisposable
{
    readonly TestHost host = new();
    readonly List<string> visited = [];
    readonly Node root;

    public MiscTests() => root = host.Build("""
        name: root
        scale: 2
        AdvancedComponent:
        Fence:
        children:
          fenced:
            AdvancedComponent:
            Fence:
            children:
              twin: { AdvancedComponent: {} }
          hidden: { active: false, AdvancedComponent: {} }
          twin: { AdvancedComponent: {} }
        """);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachRunnerVisitsItsOwnPartOfTheTree()
    {
        var top = root.Require<AdvancedComponent>();

        Assert.Equal("root fenced twin twin", Visits(top.RunChilds));
        Assert.Equal("root hidden twin", Visits(top.RunChildsObjectScope<AdvancedComponent, Fence>));
        Assert.Equal("twin twin root", Visits(root.Find("twin")!.Require<AdvancedComponent>().RunParent));
        Assert.Equal("root fenced twin hidden twin", Visits(f => Misc.RunAll(f, includeInactive: true)));
        Assert.Equal("", Visits(root.Find("hidden")!.Require<AdvancedComponent>().RunChilds));
        root.DestroyNow();
        Assert.Equal("", Visits(top.Run));
        Misc.Run(top, _ => { }, typeof(Fence));
        Assert.Equal(["component == null on static run"], host.TakeErrors());
    }

    [Fact]
    public void ARunOverACopyMayStartOthers()
    {
        var visits = 0;

        Misc.RunChilds<AdvancedComponent>(
            root.Transform, outer => outer.RunChilds<AdvancedComponent>(_ => visits++), createCopy: true);

        Assert.Equal(4 + 2 + 1 + 1, visits);
    }

    [Fact]
    public void OneSearchGoesBreadthFirstAndTheOtherDepthFirst()
    {
        Assert.Equal("root/twin", Misc.GetPath(Misc.FindDeepChild(root.Transform, "twin")!));
        Assert.Equal("root/fenced/twin", Misc.FindByName(root.Transform, "twin")!.DebugPath());
        Assert.Null(Misc.FindByName(root.Transform, "hidden"));
    }

    [Fact]
    public void FieldsOfExactlyOneTypeAreVisitedInOrder()
    {
        Misc.RunClassFields<string[]>(new Fields(), names => visited.Add(names?[0] ?? "null"));

        Assert.Equal(["own", "null", "shared"], visited);
    }

    [Fact]
    public void WholeDrawsIncludeBothEndsAndFollowTheirSeed()
    {
        static string Draw(string seed) => Misc.RandomString(seed.Tap(Misc.RandomSeed).Length * 3);

        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 200).Select(_ => Misc.Random(2, 5)).Distinct().Order());
        Assert.Equal(Draw("duck"), Draw("duck"));
        Assert.NotEqual(Draw("duck"), Draw("frog"));
        Assert.Equal(1, Misc.RandomNormal3().Length(), 0.0001);
        Assert.Equal(20300601, Misc.GetTimeInt());
    }

    [Fact]
    public void ScalesSurviveAParentAsAsked()
    {
        var loose = new Node().Transform;
        loose.SetParentAdvanced(root.Transform, keepLocalScale: true);
        Assert.Equal(new(2, 2, 1), loose.WorldScale);

        Misc.SetGlobalScale(loose, new(3, 3, 3));

        Assert.Equal(new(1.5f, 1.5f, 3), loose.LocalScale);
    }

    [Fact]
    public void ParticleSettersReachTheChildrenAndKeepTheOtherColour()
    {
        var fire = host.Build("{ ParticleSystem: {}, children: { smoke: { ParticleSystem: {} } } }")
            .Require<ParticleSystem>();

        Misc.EnableEmission(fire, true);
        Misc.SetStartColorMin(fire, Color.Black);
        Misc.SetStartColorMax(fire, Color.Clear);

        Assert.True(fire.Emission && fire.Node.Find("smoke")!.Require<ParticleSystem>().Emission);
        Assert.Equal((Color.Black, Color.Clear), (fire.StartColor.ColorMin, fire.StartColor.ColorMax));
    }

    [Fact]
    public void RemappingClampsAndTreatsAnEmptyRangeAsAsked()
    {
        Assert.Equal([250, 200], [15f.Remap(0, 10, 100, 200), 15f.RemapClamped(0, 10, 100, 200)]);
        Assert.Equal(1, 5f.Remap(3, 3, 0, 1));
        Assert.Equal(0, 5f.Remap(3, 3, 0, 1, FloatExts.RemapEmptyRangeBehaviour.TakeStart));
        var refusal = Assert.Throws<ArgumentException>(
            () => 5f.Remap(3, 3, 0, 1, FloatExts.RemapEmptyRangeBehaviour.ThrowException));
        Assert.Equal(
            "Can't remap source range [3..3] to target range [0..1] because the source range is empty!",
            refusal.Message);
        Assert.Equal(0.25f, new Vector3(1, 7, 0).InverseLerp(Vector3.Zero, new(4, 0, 0)));
    }

    string Visits(Action<ComponentRunnerDelegate<AdvancedComponent>.Run> runner)
    {
        visited.Clear();
        runner(component => visited.Add(component.Node.Name));
        return visited.mkString(" ");
    }

    sealed class Fence : Script;

    sealed class Fields
    {
        readonly string[] own = ["own"];
        public readonly object[] wider = new[] { "wider" };
        public string[]? unset;
        public static readonly string[] shared = ["shared"];
    }
}
