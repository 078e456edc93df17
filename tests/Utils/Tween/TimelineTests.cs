/*
 * Checks how timelines pass time on to their elements. Move sets a timeline's time and returns
 * what probes and callbacks wrote to moves during that one change, in order. HalfSecondProbe
 * reports the raw range it is given, while other tests watch real tweens through a Ref, a list or
 * a node.
 */
using System.Diagnostics.CodeAnalysis;
using Quarn.core.reactive;
using Quarn.Tween.timelines;

namespace Tovoland.Utils.Tests;

public sealed class TimelineTests
{
    readonly List<string> moves = [];

    [Fact]
    public void AMoveVisitsEveryElementItTouchesInItsOwnTime()
    {
        var timeline = TweenTimeline.builder()
            .insert(1.5f, Probe("c")).insert(0, Probe("a")).insert(1, Probe("b")).build();

        Assert.Equal("a 0>0.5", Move(timeline, 0.5f));
        // Times count from an element's own start and may lie outside its length: b starts at 1,
        // so 0.5 to 1.5 becomes -0.5 to 0.5.
        Assert.Equal("b -0.5>0.5, c -1>0", Move(timeline, 1.5f));
        Assert.Equal("c 0>0.5", Move(timeline, 9));
        Assert.Equal("", Move(timeline, 9));
        // Going back visits later elements first, and one that is left behind ends at 0 with exit
        // set.
        Assert.Equal("c 0.5<0 exit, b 1<0 exit, a 2<0.25", Move(timeline, 0.25f));
    }

    [Fact]
    public void ACallbackFiresOnArrivalAndAgainOnlyWhenTheDirectionTurns()
    {
        var timeline = TweenTimeline.builder()
            .append(Say("zero")).appendDelay(1).append(Say("one")).append(Say("also")).appendDelay(1).build();

        Assert.Equal("zero on, one on, also on", Move(timeline, 1));
        Assert.Equal("also back, one back", Move(timeline, 0.5f));
        Assert.Equal("one on, also on", Move(timeline, 1));
        // The callbacks at 1 fired on arrival, so moving on from there does not fire them again.
        Assert.Equal("", Move(timeline, 2));
    }

    [Fact]
    public void NestedAndMirroredTimelinesPassMovesOn()
    {
        var inner = TweenTimeline.sequential(Probe("a"), Probe("b")).build();
        inner.setTimePassedToEnd();
        var outer = TweenTimeline.single(inner.reversed(), delay: 1);

        // After the delay, 0.75 into the reversed timeline is 0.25 into inner, and outer time 0
        // corresponds to inner time 2. b starts at 0.5, hence its 1.5.
        Assert.Equal("b 1.5<0 exit, a 2<0.25", Move(outer, 1.75f));
        Assert.Same(inner, inner.reversed().reversed());
    }

    [Fact]
    public void ARelativeTweenPushesExactlyItsEndHoweverTheStepsFall()
    {
        var total = Ref.A(100f);
        var push = total.tweenValue(TweenOps.float_.tween(0, 10, true, Eases.quadIn, 1), (a, b) => a + b);
        var timeline = TweenTimeline.builder().insert(0.5f, push).appendDelay(1).build();

        // Halfway, quadIn has pushed 2.5, and the move to the end adds the other 7.5. applyStateAt
        // and resetAllElementsToEnd must push nothing, or the totals would not be 110 and 100.
        timeline.timePassed = 1;
        timeline.applyStateAt(1.25f);
        timeline.setTimePassedToEnd();
        Assert.Equal(110, total.value);

        timeline.setTimePassedToStart();
        Assert.Equal(100, total.value);
        timeline.resetAllElementsToEnd();
        Assert.Equal(100, total.value);
    }

    [Fact]
    public void ATweenWithoutDurationShowsOneOfItsEnds()
    {
        using var host = new TestHost();
        List<float> shown = [];
        var timeline = Tweener.tweenFloat(3, 7, Eases.linear, -1, shown.Add).singleBuilder().appendDelay(1).build();

        // At time 0 an element of no length already counts as finished and shows 7; its start, 3,
        // appears when the time moves back over it.
        timeline.applyAtStart();
        timeline.setTimePassedToEnd();
        timeline.setTimePassedToStart();

        Assert.Equal([7, 7, 3], shown);
        Assert.Equal("Got tween duration < 0, forcing to 0!", Assert.Single(host.Lines).Text);
    }

    [Fact]
    public void FactoriesStartFromWhatTheNodeHoldsAndLetADestroyedOneBe()
    {
        using var host = new TestHost();
        var toy = host.Build("{ position: [1, 0], scale: [2, 2, 2] }").Transform;
        var there = toy.tweenPosition(new(3, 0, 0), Eases.linear, 1);
        var timeline = TweenTimeline.sequential(there, there.tweenPositionRelative(new(0, 4, 0), Eases.linear, 1))
            .insert(0, toy.tweenScaleMultiply(3, Eases.linear, 2)).build();

        timeline.timePassed = 0.5f;
        Assert.Equal(new(2, 0, 0), toy.Position);
        timeline.timePassed = 1.5f;
        toy.Node.DestroyNow();
        // At 1.5 the position is (3, 2, 0) and the scale is 2 + 4 * 0.75 = 5. Moving on after the
        // destruction changes neither and throws nothing.
        timeline.setTimePassedToEnd();

        Assert.Equal((new Vector3(3, 2, 0), new Vector3(5)), (toy.LocalPosition, toy.LocalScale));
    }

    /// <summary>
    /// 2.5 goes to 2 and 3.5 to 4, so halves round to the even number, while -0.5 is floored to -1
    /// and ceiled to 0.
    /// </summary>
    [Fact]
    public void WholeNumbersRoundAsTheirOperationsSay() => Assert.Equal(
        [2, 4, -1, 0],
        [
            TweenOps.intRounded.lerp(2, 3, 0.5f), TweenOps.intRounded.lerp(3, 4, 0.5f),
            TweenOps.intFloored.lerp(-1, 0, 0.5f), TweenOps.intCeiled.lerp(-1, 0, 0.5f),
        ]);

    string Move(ITweenTimeline timeline, float to)
    {
        moves.Clear();
        timeline.timePassed = to;
        return moves.mkString(", ");
    }

    TweenCallback Say(string name) => new(move => moves.Add($"{name} {(move.playingForwards ? "on" : "back")}"));

    HalfSecondProbe Probe(string name) => new(move => moves.Add($"{name} {move}"));

    sealed class HalfSecondProbe(Action<string> report) : TweenTimelineElement
    {
        public float duration => 0.5f;

        public void setRelativeTimePassed(float from, float to, bool forwards, bool relative, bool exit, bool reset) =>
            report(Invariant($"{from}{(forwards ? '>' : '<')}{to}{(exit ? " exit" : "")}"));

        /// <summary>
        /// Assigns null and returns false in one expression, so a probe offers no state to apply.
        /// </summary>
        public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? state) => (state = null) is not null;
    }
}
