/*
 * Checks tweens on simulated time: a test starts them, lets the host step, and compares position,
 * angle, colour or recorded calls at known moments. A step of the host lasts 0.02 seconds, so a
 * tween of 0.04 seconds ends in its second step. Completions and updates reach Listener.Done by
 * name, and Heard keeps their arguments in the order in which they came.
 */
namespace Tovoland.Platform.Tests;

public sealed class TweensTests : IDisposable
{
    /// <summary>
    /// Linear over one second, so the share of the way equals the seconds gone and values in
    /// mid-course can be worked out by hand.
    /// </summary>
    static readonly TweenOptions Steady = new(1) { Ease = Easing.Linear, OnComplete = nameof(Listener.Done) };

    readonly TestHost host = new();
    readonly Node node = new();
    readonly Listener listener;

    public TweensTests() => listener = node.Add<Listener>();

    float X => node.Transform.Position.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryEasingRunsWithoutAJump()
    {
        // A thousandth of the time may change the value by 0.04 at most, 40 times the pace of a
        // straight line, so steep easings pass and a jump does not.
        foreach (var easing in Enum.GetValues<Easing>())
            for (var step = 0; step < 1000; step++)
                Assert.InRange(easing.At((step + 1) / 1000f) - easing.At(step / 1000f), -0.04f, 0.04f);
    }

    [Fact]
    public void ANewTweenReplacesOnlyThatOfItsKindAndDropsItsCompletion()
    {
        Tweens.MoveX(node, 10, Steady with { CompleteArgument = "first" });
        Tweens.Scale(node, new(3), Steady with { CompleteArgument = "scale" });
        host.Wait(0.5f);
        Tweens.MoveX(node, 0, Steady with { CompleteArgument = "second" });
        host.Wait(0.5f);
        // X had reached 5 when the second tween took over, and half of the way from there to 0 is
        // 2.5.
        Assert.Equal(2.5f, X, 0.001f);

        host.Wait(0.5f);
        Assert.Equal(["scale", "second"], listener.Heard);
    }

    [Fact]
    public void ADelayedTweenTakesOverFromWhereTheOtherHasGot()
    {
        Tweens.MoveX(node, 10, Steady);
        Tweens.MoveX(node, 0, Steady with { Delay = 0.5f });
        host.Wait(0.5f);
        Assert.Equal(5, X, 0.001f);
        host.Wait(0.5f);
        // The delayed tween starts from the 5 reached when its delay ends, not from the 0 at which
        // it was issued, and the first no longer pulls toward 10.
        Assert.Equal(2.5f, X, 0.001f);
    }

    [Fact]
    public void ATweenIssuedEveryFrameStillAdvancesAndOneOfNoTimeCompletes()
    {
        for (var frame = 0; frame < 50; frame++)
        {
            // Each call replaces the tween before it, so X gets anywhere only if a tween advances
            // in the very step after its start.
            Tweens.MoveX(node, 1, 0.5f);
            host.Step();
        }

        Assert.Equal(1, X, 0.001f);
        Tweens.MoveX(node, 7, Steady with { Time = 0, CompleteArgument = "at once" });
        host.Step();
        Assert.Equal((7, "at once"), (X, listener.Heard.Single()));
    }

    [Fact]
    public void AFlatMoveLeavesTheDepthToOthers()
    {
        Tweens.Move(node, new Vector2(1, 2), Steady);
        host.Step();
        // Changed in mid-move and compared exactly below, so a move to a Vector2 must not write Z.
        node.Transform.Position = node.Transform.Position with { Z = -1.000001f };
        host.Wait(1);
        Assert.Equal(new(1, 2, -1.000001f), node.Transform.Position);
    }

    [Fact]
    public void APathLeadsThroughItsPointsAndATurnGoesTheShortWay()
    {
        node.Transform.Angles = new(0, 0, 20);
        Tweens.MoveAlong(node, [new(1, 3, 0), new(2, 0, -1)], Steady);
        Tweens.Rotate(node, 300, Steady);
        host.Wait(0.5f);
        Assert.Equal(3, node.Transform.Position.Y, 0.001f);
        // From 20 to 300 the short way is 80 degrees back; half of it gives -20, which reads as
        // 340.
        Assert.Equal(340, node.Transform.Angles.Z, 0.001f);

        host.Wait(0.5f);
        Assert.Equal(new(2, 0, -1), node.Transform.Position);
    }

    [Fact]
    public void StoppingIsAtOnceAndSparesLaterTweensAndOtherKinds()
    {
        var named = Steady with { Name = "zoom", OnUpdate = nameof(Listener.Done), OnComplete = null, Time = 0.04f };
        Tweens.Value(node, 0, 1, named);
        Tweens.StopNamed("zoom");
        Tweens.Value(node, 2, 4, named);
        Tweens.MoveX(node, 10, Steady with { Delay = 0.2f });
        Tweens.Stop(node, TweenKind.Move);
        host.Wait(2);

        // From 2 to 4 in two steps gives 3 and 4. The first tween was stopped before any step, so
        // it is not heard.
        Assert.Equal([3f, 4f], listener.Heard);
        Assert.Equal(0, X);
    }

    [Fact]
    public void TheTweensOfAHiddenNodeWaitAndFadingKeepsTheTints()
    {
        var part = new Node("part", node.Transform).Add(new SpriteRenderer { Color = new(1, 0, 0) });
        Tweens.Fade(node, 0, Steady);
        node.SetActive(false);
        // Twice the length of the tween, which would be over by now if hiding did not hold it.
        host.Wait(2);
        node.SetActive(true);
        host.Wait(0.5f);
        Assert.Equal((Color32)new Color(1, 0, 0, 0.5f), (Color32)part.Color);
    }

    [Fact]
    public void FreeTweensRunSideBySideOnTheirClocksUntilKilled()
    {
        List<string> steps = [];
        // At scale zero only the unscaled tween moves on. The other is stepped once with share 0
        // and ends when its owner is destroyed.
        Time.Scale = 0;
        var paused = FreeTween.Start(0.04f, share => steps.Add($"paused {share}"), owner: node);
        var awaited = FreeTween.Start(0.04f, share => steps.Add($"awaited {share * 2}"), Easing.Linear, unscaled: true);
        FreeTween.Start(1, _ => steps.Add("killed")).Kill();
        host.Step();
        node.DestroyNow();
        host.Step(2);

        Assert.Equal(["paused 0", "awaited 1", "awaited 2"], steps);
        Assert.True(paused.Ended.IsCompleted && awaited.Ended.IsCompleted);
    }

    sealed class Listener : Script
    {
        public List<object?> Heard { get; } = [];

        public void Done(object? argument) => Heard.Add(argument);
    }
}
