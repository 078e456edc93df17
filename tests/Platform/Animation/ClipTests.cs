/*
 * Plays animation clips on a test host's clock and checks the pose they leave on a small scene.
 * The constructor writes one clip file, builds a node with a player and a child named door, and
 * adds a script that records the events it receives. The tests then start, switch or freeze
 * playback, let time pass with Wait or Step, and compare the door's shift or the recorded numbers
 * with what the keys give for that moment.
 */
namespace Tovoland.Platform.Tests;

public sealed class ClipTests : IDisposable
{
    readonly TestHost host = new();
    readonly Node node;
    readonly Transform door;
    readonly ClipPlayer player;
    readonly List<int> rung;

    public ClipTests()
    {
        // The file is written first, since the template built next names the clip test/open in it.
        host.WriteData("Clips/test.yaml", """
            open:
              ease: Linear
              door.dx: { 0: 0, 1: 10 }
              door/light.active: { 0: false, 0.5: true }
              door.color: { 0: "#ffffff", 1: "#ff000000" }
              events: { 0: [Ring, 0], 0.5: [Ring, 1], 1: [Ring, 2] }
            away: { door.dx: { 0: -4 } }
            hop: { loop: true, y: { 0: 0, 0.1: 0.9, 0.5: 1, 1: 0 } }
            """);
        node = host.Build("""
            ClipPlayer: { Clip: test/open }
            children: { door: { position: [2, 0], SpriteRenderer: {}, children: { light: {} } } }
            """);
        (door, player, rung) = (node.Transform.Find("door")!, node.Require<ClipPlayer>(), node.Add<Bell>().Rung);
    }

    /// <summary>
    /// A dx track adds to the door's own x of 2, so 0.4 s into the clip x is 6 and this gives 4.
    /// </summary>
    float Shift => door.LocalPosition.X - 2;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClipPlaysToItsEndAndBackAgainWithEachEventOnce()
    {
        player.Play();
        host.Wait(0.4f);
        Assert.Equal(4, Shift, 0.001f);
        Assert.False(door.Find("light")!.Node.ActiveSelf);

        host.Wait(0.6f);
        Assert.Equal((10, false, true), (Shift, player.IsPlaying, door.Find("light")!.Node.ActiveSelf));
        Assert.Equal(new(1, 0, 0, 0), door.Node.Require<SpriteRenderer>().Color);

        // Played from the far end, the same three events come again in the order 2, 1, 0.
        player.PlayBackwards();
        host.Wait(2);
        Assert.Equal(0, Shift);
        Assert.Equal([0, 1, 2, 2, 1, 0], rung);
    }

    [Fact]
    public void ALoopSwitchedToOnceFinishesItsPass()
    {
        player.Wrap = WrapMode.Loop;
        player.Play();
        host.Wait(1.3f);
        // At 1.3 s the second pass is 0.3 s old and 0, 1, 2, 0 have rung. At 1.9 s it still runs,
        // and only its end at 2 s may stop the player, after ringing 1 and 2.
        player.Wrap = WrapMode.Once;
        host.Wait(0.6f);
        Assert.True(player.IsPlaying);

        host.Wait(1);
        Assert.Equal([0, 1, 2, 0, 1, 2], rung);
    }

    [Fact]
    public void AStateOfNoSpeedShowsTheMomentItIsGivenAndStoppingRestoresTheFirstPose()
    {
        // At speed 0 the 3 s that follow move nothing, so the door stays at 0.7 of the way to 10.
        var state = player["test/open"]!;
        (state.Speed, state.NormalizedTime) = (0, 0.7f);
        player.Play();
        host.Wait(3);
        Assert.Equal(7, Shift, 0.001f);

        player.Stop();
        Assert.Equal(0, Shift);
    }

    [Fact]
    public void ACrossFadeBlendsIntoASinglePoseAndEndsTheOldClip()
    {
        player.Play();
        host.Wait(0.2f);
        player.AddClip(Clip("away"), "away");
        player.CrossFade("away", 0.4f);
        // Halfway through the fade both clips weigh half: the old one has reached 4 and the new
        // one holds -4, which blend to 0.
        host.Wait(0.2f);
        Assert.Equal(0, Shift, 0.001f);

        host.Wait(0.24f);
        Assert.Equal((-4, false), (Shift, player["test/open"]!.Enabled));
    }

    [Fact]
    public void ASmoothTrackNeverOvershootsItsKeysNorAllocates()
    {
        player.Play(Clip("hop"));
        // The first pass goes unmeasured, so what starting the clip allocates is not counted.
        host.Wait(1);
        var (highest, before) = (0f, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < 100; frame++)
        {
            host.Step();
            highest = MathF.Max(highest, node.Transform.Position.Y);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, highest, 0.0001f);
    }

    [Fact]
    public void AnAnimatorFollowsTriggersAndIntegersAndCanBeFrozen()
    {
        var animator = node.Add(new Animator
        {
            States = [new(Clip("away"), Integer: "step", Value: 2), new(player.Clip!, Trigger: "Show")],
        });
        animator.SetTrigger(Animator.Hash("Show"));
        Assert.Equal(1, animator.StateLength);
        host.Wait(0.3f);
        animator.Frozen = true;
        host.Wait(0.3f);
        Assert.Equal(3, Shift, 0.001f);

        // The new state's pose must show with no frame in between, even while the animator is
        // frozen.
        animator.SetInteger("step", 2);
        Assert.Equal(-4, Shift);
    }

    [Fact]
    public void FaultsNameTheirPlace()
    {
        // The track now finds no child called door, and three frames may report that only once.
        door.Node.Name = "gate";
        player.Play(Clip("away"));
        host.Step(3);
        Assert.Contains("'door'", Assert.Single(host.TakeErrors()));

        host.WriteData("Clips/bad.yaml", "spin:\n  wheel.twist: { 0: 1 }");
        Assert.Contains(
            "bad.yaml:2", Assert.Throws<DataException>(() => Assets.Load<AnimationClip>("bad/spin")).Message);
    }

    static AnimationClip Clip(string name) => Assets.Require<AnimationClip>($"test/{name}");

    sealed class Bell : Script
    {
        public List<int> Rung { get; } = [];

        /// <summary>
        /// The clip's events name this method, so renaming it means changing the clip text too.
        /// </summary>
        public void Ring(int number) => Rung.Add(number);
    }
}
