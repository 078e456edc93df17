/*
 * Checks the light animation players on a clip that lifts a node from y 0 to 2 in two seconds, and
 * two random value sources. The constructor writes the clips and the pose templates as data before
 * any player is built, since players refer to them by name. `Build` then puts a player and its
 * `ClipPlayer` on one node, and the tests judge progress by the node's height. Players are also
 * expected to disable the clip player once they have nothing left to move.
 */
namespace Tovoland.Utils.Tests;

public sealed class LightAnimationTests : IDisposable
{
    readonly TestHost host = new();

    public LightAnimationTests()
    {
        host.WriteData("Clips/flag.yaml", """
            raise: { y: { 0: 0, 2: 2, ease: Linear } }
            low: { y: { 0: -1 } }
            high: { y: { 0: 3 } }
            """);
        foreach (var pose in new[] { "low", "high" })
            host.WriteData(
                $"Templates/Animations/flag/{pose}.yaml", $"OptiListAnimationClipHolder: {{ Clip: flag/{pose} }}");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATwoStatePlayerRunsToEitherEndAndThenRests()
    {
        // Speed 2 plays the two-second clip in one second.
        var flag = Build<OptiTwoStateAnimation>("m_Speed: 2");
        List<string> heard = [];
        var progress = -1f;
        flag.SetAnimationProcessMethod(share => progress = share);
        flag.SetAnimationEndMethod(atEnd => heard.Add($"end {atEnd}"));
        flag.AddEvent(new OTADelegateTimeEvent(() => heard.Add("half"), direction: true, 0.5f));

        flag.Play(true, fast: false);
        host.Wait(0.48f);
        // Asking again for the direction already being played must not restart the clip: the
        // height stays near 1.
        flag.Play(true, fast: false);
        Assert.Equal(1, flag.Transform.Position.Y, 0.01f);
        host.Wait(0.52f);
        Assert.Equal((1f, false), (progress, flag.m_Animation.Enabled));

        flag.Play(false, fast: false);
        host.Wait(1.1f);
        // The event is bound to the forward direction, so the way back passes the middle without a
        // second `half`.
        Assert.Equal(["half", "end True", "end False"], heard);

        flag.Play(true, fast: true);
        host.Step();
        // A fast play stops at 0.999 of the clip, 1.998 of 2, yet reports progress 1. It calls
        // neither the event nor the end callback, so the count stays at 3.
        Assert.Equal(1.998f, flag.Transform.Position.Y, 0.001f);
        Assert.Equal((1f, 3, false), (progress, heard.Count, flag.m_Animation.Enabled));
    }

    [Fact]
    public void APlayBackFromTheEndCallbackReportsEachStepOnce()
    {
        // At this speed and frame time each step moves a quarter of the clip.
        const float QuarterStep = 0.1f;
        var flag = Build<OptiTwoStateAnimation>("m_Speed: 5");
        List<float> progress = [];
        var halfWayBack = 0;
        flag.SetAnimationProcessMethod(progress.Add);
        // Turns the player round from within its own update, while the forward step is still being
        // handled.
        flag.SetAnimationEndMethod(atEnd =>
        {
            if (atEnd)
                flag.Play(false, fast: false);
        });
        flag.AddEvent(new OTADelegateTimeEvent(() => halfWayBack++, direction: false, 0.5f));

        flag.Play(true, fast: false);
        host.Step(frames: 3, QuarterStep);
        // Cleared just before the step that reaches the end, so that the list starts at the turn.
        progress.Clear();
        host.Step(frames: 3, QuarterStep);
        // Some shares are reported twice, but they never rise again, and the backward event at 0.5
        // must fire once although 0.5 appears twice. Rounding hides small offsets from exact
        // quarters.
        Assert.Equal([1, 1, 0.75f, 0.5f, 0.5f, 0.25f, 0.25f], progress.Select(share => MathF.Round(share, 2)));
        Assert.Equal(1, halfWayBack);
    }

    [Fact]
    public void AListPlayerFadesBetweenPosesAndDropsTheOldOne()
    {
        var flag = Build<OptiListAnimation>("m_FolderName: flag, m_InitialAnimation: low");
        // An unknown name leaves the current pose in place and nothing running.
        flag.Play("missing");
        host.Step();
        Assert.Equal((-1f, false), (flag.Transform.Position.Y, flag.m_Animation.Enabled));

        flag.Play("high");
        host.Wait(0.2f);
        // After 0.2 s the height is halfway between the poses at -1 and 3. By 0.5 s the fade is
        // over and only the new pose counts.
        Assert.Equal(1, flag.Transform.Position.Y, 0.01f);
        host.Wait(0.3f);
        Assert.Equal((3f, false), (flag.Transform.Position.Y, flag.m_Animation.Enabled));
    }

    [Fact]
    public void AMomentPlayerHoldsOnePose()
    {
        var flag = Build<OptiMomentFactorAnimation>("m_F: 1");
        flag.SetF(0.5f);
        host.Step(5);
        // The factor covers 0.999 of the clip: 0.5 * 0.999 * 2 = 0.999. Five steps later the pose
        // has not drifted.
        Assert.Equal(0.999f, flag.Transform.Position.Y, 0.0001f);
        Assert.False(flag.m_Animation.Enabled);
    }

    [Fact]
    public void ARandomStartLiesWithinItsBounds()
    {
        var flag = Build<RandomAnimationTimeAndSpeed>(
            "m_AnimationName: flag/raise, m_RandomSpeed: [2, 3], m_RandomOffset: [0.6, 0.7]");
        var state = flag.m_Animation["flag/raise"]!;
        Assert.InRange(state.Speed, 2, 3);
        // The offset is a share of the clip's length, so 0.6 to 0.7 of two seconds is 1.2 to 1.4.
        // No frame has run yet to move the time on.
        Assert.InRange(state.Time, 1.2f, 1.4f);
    }

    [Fact]
    public void WanderingValuesCoverTheirRangeWithoutJumps()
    {
        var (hermite, sinus) = (new RandomHermite(1, 2), new RandomSinus(0, 1, 0.4f));
        AssertWanders(hermite.AddTime, hermite.GetPosition);
        AssertWanders(sinus.AddTime, sinus.GetPosition);

        // Samples 100 s in steps of 0.02. The extremes must come near 0 and 1, with up to 0.25 of
        // overshoot allowed, and no two neighbouring samples may differ by more than 0.05.
        static void AssertWanders(Action<float> addTime, Func<float> read)
        {
            var samples = new float[5000];
            for (var i = 0; i < samples.Length; i++)
            {
                addTime(0.02f);
                samples[i] = read();
            }

            Assert.InRange(samples.Min(), -0.25f, 0.15f);
            Assert.InRange(samples.Max(), 0.85f, 1.25f);
            Assert.InRange(samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.05f);
        }
    }

    /// <summary>
    /// In this raw string doubled braces insert values and single ones belong to the YAML. The
    /// player is named by its type, and `.` points it at the clip player on its own node.
    /// </summary>
    T Build<T>(string settings) where T : class => host.Build($$"""
        ClipPlayer: { Clip: flag/raise }
        {{typeof(T).Name}}: { m_Animation: ., {{settings}} }
        """).Require<T>();
}
