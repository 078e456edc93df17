/*
 * Checks toggles that carry a component property from its present value to the one listed for a
 * state, either at once or as a timed blend. Tests that need a scene make a lamp through Build,
 * with the element under test given as data text, then drive the toggle by SetInstant,
 * DoTransition or a direct UpdateNested and read the component back. The other tests parse a
 * toggle from data alone. For the bool toggle, index 0 holds the value for false and index 1 the
 * one for true. xUnit creates and disposes the class once per test case, so no case sees another's
 * host.
 */
using Functional.Reactive;
using Quarn.core.reactive;
using Quarn.Tween.timelines.serialization.manager;
using static Tovoland.Services.Utils.StateToggleElement;

namespace Tovoland.Utils.Tests;

public sealed class StateToggleTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABlendThatIsRedirectedStartsFromWhereItStandsAndLeavesOneRoutine()
    {
        var lamp = Build("!LocalPosition2D { _target: ., _values: [[-10, 0], [10, 0]] }");
        using var tracker = new DisposableTracker();

        lamp.toggle.DoTransition(true, tracker);
        host.Wait(0.4f);
        lamp.toggle.DoTransition(true, tracker);
        // The blend runs from the node's own x of 0, not from the listed -10, so after 0.4 of the
        // one second it stands at 0 + 10 × 0.4 = 4. Asking again for the state already under way
        // must not move it.
        Assert.Equal(4, lamp.Transform.Position.X, 0.01f);

        lamp.toggle.DoTransition(false, tracker);
        host.Wait(0.5f);
        // Turning back starts at 4 and is half way to -10: 4 - 14 × 0.5 = -3. A tracker count of 1
        // means that the replaced blend took its routine with it.
        Assert.Equal(-3, lamp.Transform.Position.X, 0.01f);
        Assert.Equal(1, tracker.count);
        host.Wait(0.6f);
        // z keeps the 3 given in Build, because this element drives only x and y.
        Assert.Equal(new(-10, 0, 3), lamp.Transform.Position);
    }

    [Fact]
    public void SettingAtOnceEndsABlendAndRepeatsOnlyByForce()
    {
        var lamp = Build("!CanvasGroupAlpha { _target: ., _values: [1, 0] }");
        var group = lamp.Node.Require<CanvasGroup>();

        lamp.toggle.DoTransition(true, lamp.AsDisposableTracker());
        lamp.toggle.SetInstant(true);
        Assert.Equal(0, group.Alpha);

        // A value changed by hand reveals any later write. The repeated SetInstant must skip it,
        // and the wait of a full duration gives a blend that had survived the time to overwrite
        // it.
        group.Alpha = 0.5f;
        lamp.toggle.SetInstant(true);
        host.Wait(1);
        Assert.Equal(0.5f, group.Alpha);
        lamp.toggle.SetInstant(true, force: true);
        Assert.Equal(0, group.Alpha);
    }

    /// <summary>
    /// Switching on happens as soon as progress leaves 0, while switching off is held back until
    /// 0.99, so the node stays visible during the blend in both directions.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0f, false)]
    [InlineData(false, true, 0.001f, true)]
    [InlineData(true, false, 0.98f, true)]
    [InlineData(true, false, 0.99f, false)]
    [InlineData(false, false, 0.5f, false)]
    public void ASwitchIsOnForTheWholeBlend(bool from, bool to, float progress, bool expected)
    {
        var lamp = Build("!ToggleSceneNodes { _target: [bulb], _values: [false, true] }");
        var bulb = lamp.Node.Find("bulb")!;
        bulb.SetActive(from);
        lamp.toggle.UpdateNested(progress, lamp.toggle.SerializedIndex(to));
        Assert.Equal(expected, bulb.ActiveSelf);
    }

    [Fact]
    public void ASpriteStepsOnceTheBlendIsUnderWayAndMayBeNone()
    {
        var lamp = Build("!ImageSprite { _target: ., _values: [~, screens/buttons#close] }");
        var image = lamp.Node.Require<Image>();

        // The step lies just above 0.01, so exactly 0.01 still shows the old sprite. The ~ in the
        // data is null, meaning no sprite, and SetInstant(false) must be able to bring that back.
        lamp.toggle.UpdateNested(0.01f, 1);
        Assert.Null(image.Sprite);
        lamp.toggle.UpdateNested(0.011f, 1);
        Assert.NotNull(image.Sprite);
        lamp.toggle.SetInstant(false);
        Assert.Null(image.Sprite);
    }

    /// <summary>
    /// The bulb is 100 × 50 and centred in a 400 × 200 parent. Raising its upper offset from 25 to
    /// 75 makes it span -25 to 75, hence height 100 and centre 25. Anchors of [0.5, 1] span x from
    /// 0 to 200 and the bulb's 100 is added to that, hence width 300 and centre 100.
    /// </summary>
    [Theory]
    [InlineData("AnchoredPositionX", "30", 30, 0, 100, 50)]
    [InlineData("AnchoredPositionY", "30", 0, 30, 100, 50)]
    [InlineData("RectTransformSizeX", "30", 0, 0, 30, 50)]
    [InlineData("RectTransformSizeY", "30", 0, 0, 100, 30)]
    [InlineData("RectTransformMaxOffsetY", "75", 0, 25, 100, 100)]
    [InlineData("RectTransformMinOffsetY", "-75", 0, -25, 100, 100)]
    [InlineData("RectTransformSimpleAnchorsX", "1", 200, 0, 100, 50)]
    [InlineData("RectTransformSimpleAnchorsY", "0", 0, -100, 100, 50)]
    [InlineData("RectTransformAnchorsX", "[0.5, 1]", 100, 0, 300, 50)]
    [InlineData("RectTransformAnchorsY", "[0, 0.5]", 0, -50, 100, 150)]
    public void RectanglesAreDrivenAlongOneAxis(string kind, string value, float x, float y, float width, float height)
    {
        var lamp = Build($$"""!{{kind}} { _target: bulb, _values: [{{value}}] }""");
        var bulb = lamp.Node.Find("bulb")!.RectTransform;
        var before = bulb.WorldRect;

        // Progress 0 must reproduce the live rectangle, which holds only if the blend starts from
        // the present value. Index 0 is used because the data lists a single value.
        lamp.toggle.UpdateNested(0, 0);
        Assert.Equal(before, bulb.WorldRect);
        lamp.toggle.UpdateNested(1, 0);
        Assert.Equal(Rect.FromCenter(new(x, y), new(width, height)), bulb.WorldRect);
    }

    [Fact]
    public void AGroupDrivesAnimatorsMaterialsAndTweens()
    {
        // Build splices the element into a list on one line of the scene text, so its own line
        // breaks are turned into spaces first.
        var lamp = Build("""
            !DelegateToAnotherStateToggle { _elements: [
              !AnimatorParameterInt { _target: { animator: bulb, parameterName: step }, _values: [0, 2] },
              !MaterialProperty { _target: [bulb, Color], _values: ["#000000", "#ff0000"] },
              !ToggleParticlesEmissions { _target: [bulb], _values: [false, true] },
              !RunTweenAction { _target: bulb, _values: [Stop, PlayForwards] } ] }
            """.ReplaceLineEndings(" "));
        var bulb = lamp.Node.Find("bulb")!;

        lamp.toggle.SetInstant(true);

        Assert.Equal(2, bulb.Require<Animator>().GetInteger("step"));
        Assert.Equal(new(1, 0, 0), bulb.Require<SpriteRenderer>().ColorOverrides[Material.MainColor]);
        Assert.True(bulb.Require<ParticleSystem>().Emission);
        Assert.True(bulb.Require<DesignerTweenManagerV2>().manager.isPlaying);
        // The object reported for a group is the animator, which is the target of the group's
        // first element.
        Assert.Same(bulb.Require<Animator>(), lamp.toggle.maybeEngineObjectForThisStateToggle.unsafeGet);
    }

    [Fact]
    public void GradientsBlendFromAStartThatTheBlendItselfLeavesAlone()
    {
        var lamp = Build("""
            !ParticleSystemColor { _target: bulb, _values: [
              { Mode: Gradient, GradientMax: [[0, "#000000"]] }, { Mode: Gradient, GradientMax: [[0, "#ffffff"]] } ] }
            """.ReplaceLineEndings(" "));
        var system = lamp.Node.GetInChildren<ParticleSystem>()!;
        system.StartColor = ParticleColor.AnyOf(new(new Gradient.Stop(0, Color.Black)));

        lamp.toggle.SetInstant(true);
        lamp.toggle.RegisterTransitionStart();
        // The recorded start is white, so half way to black is 0.5. The second call must give the
        // same grey; had it taken the live colour as its start, the result would be 0.25.
        lamp.toggle.UpdateNested(0.5f, 0);
        lamp.toggle.UpdateNested(0.5f, 0);

        Assert.Equal(ParticleColorMode.Gradient, system.StartColor.Mode);
        Assert.Equal(new(0.5f, 0.5f, 0.5f), system.StartColor.Gradient!.Evaluate(0));
    }

    /// <summary>
    /// The highest index is 2, so three slots remain: the values 4 and 5 are dropped, and missing
    /// values are filled with 0. No state has index 1; a value found there is labelled ???, while
    /// an added slot gets an empty label. Both b and c claim index 2, and the later one gives the
    /// name.
    /// </summary>
    [Theory]
    [InlineData("[1, 2, 3, 4, 5]", "1 a, 2 ???, 3 c")]
    [InlineData("[]", "0 a, 0 , 0 c")]
    public void ValuesAreMatchedToStatesByIndex(string values, string expected)
    {
        var element = DataNode.Parse("test", $"_values: {values}").As<CanvasGroupAlpha>();
        element.SetValuesCount([("b", 2), ("a", 0), ("c", 2)]);
        Assert.Equal(expected, string.Join(", ", element.values.Select(slot => $"{slot.value} {slot.DisplayName}")));
        Assert.Equal(0, element.Current);
    }

    [Fact]
    public void AnEditingViewOffersAButtonForEachState()
    {
        var lamp = Build("!CanvasGroupAlpha { _target: ., _values: [0.25] }");
        List<string> labels = [];

        // The callback plays the part of a drawn button: it receives the label and returns whether
        // the button was pressed. Answering true for No applies the value for false without any
        // frame passing.
        lamp.toggle.BeforeDraw(label =>
        {
            labels.Add(label);
            return label == "Test: No";
        });

        Assert.Equal(["Test: Yes", "Test: No"], labels);
        Assert.Equal(0.25f, lamp.Node.Require<CanvasGroup>().Alpha);
        lamp.toggle.SetInstant(true);
        // The data lists no value for true, so that state falls back to 0.
        Assert.Equal(0, lamp.Node.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void ListedVariantsAreFoundByTheirPlace()
    {
        var names = DataNode.Parse("test", "_variants: [day, night]").As<StateToggleString>();
        var sprites = DataNode.Parse("test", "_variants: [{ _isSome: true, _value: screens/logo }, {}]")
            .As<StateToggleAssetOpt<Sprite>>();

        // A name that is not listed gives -1 instead of an exception.
        Assert.Equal((1, -1), (names.SerializedIndex("night"), names.SerializedIndex("dusk")));
        Assert.Equal(["screens/logo", "none"], sprites.values.Select(sprites.DisplayName));
        Assert.Equal(0, sprites.SerializedIndex(new(Assets.Require<Sprite>("screens/logo"))));
        // The entry {} has no _isSome and is read as none, so an empty option is found at place 1.
        Assert.Equal(1, sprites.SerializedIndex(new()));
    }

    /// <summary>
    /// The duration of 1 makes elapsed seconds equal to progress. In a _target, the dot means the
    /// lamp node itself and a name means one of its children.
    /// </summary>
    ToggledLamp Build(string element) => host.Build($$"""
        z: 3
        RectTransform: { SizeDelta: [400, 200] }
        Image:
        CanvasGroup:
        ToggledLamp: { toggle: { _duration: 1, _elements: [{{element}}] } }
        children:
          bulb:
            RectTransform: { SizeDelta: [100, 50] }
            Animator:
            SpriteRenderer:
            ParticleSystem:
            DesignerTweenManagerV2: { _timeline: { _elements: { _element: !LocalScale { _target: ., _duration: 1 } } } }
        """).Require<ToggledLamp>();

    sealed class ToggledLamp : Component
    {
        public StateToggleBool toggle = new();
    }
}
