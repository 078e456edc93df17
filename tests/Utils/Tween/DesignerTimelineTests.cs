/*
 * Builds designer animations from YAML on a TestHost and checks what playing, moving or breaking
 * them does to the node tree. Animation wraps a list of elements in the component's YAML, and
 * Build creates the nodes and returns the root's DesignerTweenManagerV2. The tests then drive it
 * through its manager, through run or by setting the time on its timeline, and read positions,
 * states and the errors the host gathered. The host belongs to one test instance and is disposed
 * with it.
 */
using Quarn.Tween.timelines;
using Quarn.Tween.timelines.serialization.manager;
using Act = Quarn.Tween.timelines.serialization.manager.DesignerTweenManagerV2.Action;

namespace Tovoland.Utils.Tests;

public sealed class DesignerTimelineTests : IDisposable
{
    /// <summary>
    /// With no _duration or _ease given it takes one second and runs linearly, so x is 1 + 4t: 2 at
    /// a quarter, 3 at half.
    /// </summary>
    const string Slide = "{ _element: !LocalPositionX { _target: ., _start: 1, _end: 5 } }";
    const string Invalid = "Element in animation is invalid. Skipping broken element. Parent=";

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Before the action, x is 2 and the animation plays forwards. PlayBackwards therefore jumps to
    /// the end, 5, while ResumeBackwards turns round where it is, and Rewind returns to 1 without
    /// stopping.
    /// </summary>
    [Theory]
    [InlineData(Act.PlayForwards, 1, true, true)]
    [InlineData(Act.PlayBackwards, 5, false, true)]
    [InlineData(Act.ResumeForwards, 2, true, true)]
    [InlineData(Act.ResumeBackwards, 2, false, true)]
    [InlineData(Act.Resume, 2, true, true)]
    [InlineData(Act.Stop, 2, true, false)]
    [InlineData(Act.Reverse, 2, false, true)]
    [InlineData(Act.Rewind, 1, true, true)]
    [InlineData(Act.RewindWithEffectsForRelative, 1, true, true)]
    [InlineData(Act.ApplyZeroState, 1, true, true)]
    [InlineData(Act.ApplyMaxDurationState, 5, true, true)]
    [InlineData(Act.StopAndRewind, 1, true, false)]
    [InlineData(Act.StopAndResetToStart, 1, true, false)]
    [InlineData(Act.StopAndResetToEnd, 5, true, false)]
    public void EachActionActsOnAnAnimationUnderWay(Act action, float x, bool forwards, bool playing)
    {
        var animation = Build(Animation(Slide));
        var manager = animation.manager.play(startTime: 0.25f);

        animation.run(action);

        Assert.Equal((x, forwards, playing), (animation.Transform.Position.X, manager.forwards, manager.isPlaying));
    }

    [Fact]
    public void AnAutomaticAnimationStartsOverWhenEnabledAndAllocatesNothingWhileItRuns()
    {
        // The X element names no _start and begins at 0. With a loop count of 0 the animation is
        // still running after 6.5 seconds.
        var animation = Build(Animation(
            """
            { _element: !LocalPositionX { _target: ., _end: 4,
              _ease: { _isComplex: true, _complex: !ComplexEase_AnimationCurve {} } } },
            { _element: !LocalScale { _target: ., _start: [1, 1, 1], _end: [2, 2, 1], _ease: BackOut } },
            { _element: !EnableBehaviourCallback { _behaviour: ".:DesignerTweenManagerV2", _state: true } }
            """.ReplaceLineEndings(" "),
            "_autoPlayMode: WhenEnabled, _looping: [0, YoYo]"));
        host.Wait(2.5f);
        // By 2.5 seconds the yoyo has run once each way, so first-use allocations fall before this
        // reading. The counter covers the current thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Wait(4);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        animation.Enabled = false;
        host.Wait(0.2f);
        // After 6.5 one-second passes the animation is halfway through a forward one, so x is 2 of
        // 4, and BackOut has overshot its end of 2. The 0.2 seconds waited while disabled add
        // nothing.
        Assert.Equal(2, animation.Transform.Position.X, 0.01);
        Assert.True(animation.Transform.LocalScale.X > 2);
        animation.Enabled = true;

        Assert.Equal(0, animation.Transform.Position.X);
        Assert.True(animation.manager.isPlaying);
    }

    [Fact]
    public void ACloneAnimatesItself()
    {
        var original = Build(Animation(Slide));
        // The original has run before it is cloned, so a clone that kept its manager or target
        // would move the original to 5.
        original.run(Act.StopAndResetToStart);

        var clone = original.Node.Clone().Require<DesignerTweenManagerV2>();
        clone.run(Act.StopAndResetToEnd);

        Assert.Equal((1, 5), (original.Transform.Position.X, clone.Transform.Position.X));
    }

    [Fact]
    public void BrokenAndCircularElementsAreLeftOut()
    {
        // After the slide come an entry with no element, a tweener with no target, an animation
        // that targets itself and an empty particle list. They start at 5, so a duration of 1
        // shows that they add no length.
        var animation = Build("name: popup\n" + Animation(
            Slide + ", { _startsAt: 5 }, { _startsAt: 5, _element: !LocalScale {} }, "
            + "{ _startsAt: 5, _element: !TweenManager { _target: . } }, "
            + "{ _startsAt: 5, _element: !ParticleSystemPlay { _particleSystems: [] } }"));

        Assert.Equal(1, animation.timeline.duration);
        Assert.Equal(Enumerable.Repeat(Invalid + "popup", 4), host.TakeErrors());
    }

    /// <summary>
    /// The inner slide is 1 + 4t. At _timeScale 2 it fills half a second, so 0.25 is halfway and x
    /// is 3; stretched to 2 seconds, 0.5 is a quarter and x is 2. With no duration the final value
    /// shows at once, which is 1 when reversed.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0.25, 2)]
    [InlineData("_timeScale: 2", 0.5, 0.25, 3)]
    [InlineData("_customDuration: true, _duration: 2", 2, 0.5, 2)]
    [InlineData("_reversed: true", 1, 0.25, 4)]
    [InlineData("_customDuration: true, _duration: 0", 0, 0, 5)]
    [InlineData("_customDuration: true, _duration: 0, _reversed: true", 0, 0, 1)]
    public void ANestedAnimationIsStretchedOverItsElement(string settings, float duration, float time, float x)
    {
        var outer = Build(
            Animation($"{{ _startsAt: 1, _element: !TweenManager {{ _target: inner, {settings} }} }}")
            + $"\nchildren: {{ inner: {{ {Animation(Slide)} }} }}");

        outer.timeline.timePassed = 1 + time;

        Assert.Equal((1 + duration, x), (outer.timeline.duration, outer.Node.Find("inner")!.Transform.Position.X));
    }

    [Theory]
    [InlineData("!LocalPositionX { _target: ., _start: 1, _end: 5, _duration: 0 }")]
    [InlineData("!TweenManager { _target: inner, _customDuration: true, _duration: 0 }")]
    public void AnElementWithoutDurationJumpsBetweenItsEnds(string element)
    {
        // The inner animation targets "..", so both cases move the outer node and can be read from
        // the same Transform.
        var animation = Build($$"""
            {{Animation($"{{ _startsAt: 1, _element: {element} }}")}}
            children: { inner: { {{Animation("{ _element: !LocalPositionX { _target: .., _start: 1, _end: 5 } }")}} } }
            """);

        animation.timeline.setTimePassedToEnd();
        Assert.Equal(5, animation.Transform.Position.X);
        animation.timeline.setTimePassedToStart();
        Assert.Equal(1, animation.Transform.Position.X);
        animation.run(Act.ApplyMaxDurationState);
        Assert.Equal(5, animation.Transform.Position.X);
    }

    [Fact]
    public void CallbacksFireInTheirDirectionOnMovesButNotOnAppliedStates()
    {
        // Elements without _invokeOn fire going forwards, and a missing _state switches the lamp
        // off.
        var animation = Build($$"""
            DesignerTweenManagerV2:
              _timeline:
                _elements:
                - { _startsAt: 1, _element: !EnableObjectCallback { _sceneObject: lamp, _state: true } }
                - { _startsAt: 1, _element: !ParticleSystemPlay { _particleSystems: [sparks] } }
                - _startsAt: 1
                  _element: !TweenManagerCallback { _manager: other, _invokeOn: Both, _action: Reverse }
                - _element: !EnableObjectCallback { _sceneObject: lamp, _invokeOn: Backward }
                - _element: !ParticleSystemStop { _particleSystems: [sparks], _invokeOn: Backward }
            children:
              lamp: { active: false }
              sparks: { ParticleSystem: { PlayOnEnable: false } }
              other: { {{Animation(Slide)}} }
            """);
        (bool, bool, bool) Fired() => (
            animation.Node.Find("lamp")!.ActiveSelf,
            animation.Node.GetInChildren<ParticleSystem>()!.IsPlaying,
            !animation.Node.Find("other")!.Require<DesignerTweenManagerV2>().manager.forwards);

        // Applying a state fires no callbacks and does not use them up either: the move that
        // follows still fires them.
        animation.run(Act.ApplyMaxDurationState);
        Assert.Equal((false, false, false), Fired());
        animation.timeline.setTimePassedToEnd();
        Assert.Equal((true, true, true), Fired());
        // Going back turns other round a second time, since its callback is set to Both, so it
        // runs forwards again.
        animation.run(Act.StopAndResetToStart);
        Assert.Equal((false, false, false), Fired());
    }

    [Fact]
    public void WhileEditingAnUnfinishedElementIsNoErrorAndNoOtherAnimationIsStarted()
    {
        Engine.IsEditing = true;
        var animation = Build(
            Animation("{ _element: !LocalScale {} }, { _startsAt: 1, _element: !TweenManagerCallback { _manager: b } }")
            + $"\nchildren: {{ b: {{ {Animation(Slide)} }} }}");

        animation.timeline.setTimePassedToEnd();

        Assert.Empty(host.TakeErrors());
        Assert.False(animation.Node.Find("b")!.Require<DesignerTweenManagerV2>().manager.isPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnimationStopsWithItsComponentWhetherOrNotThatWoke(bool active)
    {
        var animation = Build($"active: {active}\n{Animation(Slide)}");
        // Taken before the destruction, because the later run must not leave this manager playing.
        var manager = animation.manager.play();

        animation.Node.DestroyNow();
        animation.run(Act.PlayForwards);
        host.Step();

        Assert.False(manager.isPlaying);
    }

    [Fact]
    public void ATargetThatIsDestroyedStopsTheAnimationWithAnErrorThatNamesIt()
    {
        var animation = Build(
            $"name: popup\n{Animation("{ _element: !LocalScaleX { _target: panel } }")}\nchildren: {{ panel: {{}} }}");
        animation.run(Act.PlayForwards);

        animation.Node.Find("panel")!.DestroyNow();
        // Three frames give a single error, so the animation stops at the first report instead of
        // repeating it.
        host.Step(3);

        Assert.False(animation.manager.isPlaying);
        Assert.Contains("/popup', manager created at ", Assert.Single(host.TakeErrors()));
    }

    /// <summary>
    /// Empty settings leave a trailing comma, which YAML allows in a flow mapping.
    /// </summary>
    static string Animation(string elements, string settings = "") =>
        $"DesignerTweenManagerV2: {{ _timeline: {{ _elements: [{elements}] }}, {settings} }}";

    DesignerTweenManagerV2 Build(string yaml) => host.Build(yaml).Require<DesignerTweenManagerV2>();
}
