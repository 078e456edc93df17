/*
 * Builds timelines from YAML in the serialized form and checks where entries are placed, what
 * start and end values are measured from, and how one timeline plays and invalidates another.
 * `Build` returns the timeline component on the root node, and reading its `timeline` yields the
 * playable object that the tests jump to either end. `Glide` and `Spy` are small components that
 * exist for these tests and are named in the YAML by their type names.
 */
using Quarn.Tween.timelines;
using Quarn.Tween.timelines.serialization.sequences;
using Quarn.Tween.timelines.serialization.tweeners;

namespace Tovoland.Utils.Tests;

public sealed class Version1TimelineTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The short entry runs from 1 to 1.5 s and the long one lasts 2 s. After the last element it
    /// therefore ends at 3.5; with the last element and an offset of -0.25 it starts at 0.75 and
    /// ends at 2.75; at the specific time 4 it ends at 6, whatever came before.
    /// </summary>
    [Theory]
    [InlineData("_at: AfterLastElement", 3.5, "AfterLastElement")]
    [InlineData("_at: WithLastElement, _timeOffset: -0.25, _title: hop", 2.75, "hop | WithLastElement - 0.25s")]
    [InlineData("_at: SpecificTime, _timeOffset: 4", 6, "@ 4s")]
    public void AnEntryIsPlacedFromTheOneBeforeIt(string placement, float duration, string text)
    {
        var timeline = Build($$"""
            DesignerTweenTimeline:
              _timeline: { _elements: [{ _element: short, _timeOffset: 1 }, { _element: long, {{placement}} }] }
            children:
              short: { Glide: { _targets: [.], _duration: 0.5 } }
              long: { Glide: { _targets: [.], _duration: 2 } }
            """);

        Assert.Equal(duration, timeline.timeline.timeline.duration);
        // The same placement is loaded into a lone entry to check its text, which leads with the
        // title if there is one.
        var entry = host.Build($"Spy: {{ entry: {{ {placement} }} }}").Require<Spy>().entry;
        Assert.StartsWith($"{text}: ", entry.ToString());
    }

    /// <summary>
    /// The children stand at x 10 and 20, and the first is moved to 110 after the timeline is
    /// built. Absolute ends at 3. Relative adds the difference 3 - 1 to the position found when
    /// played: 110 + 2 and 20 + 2. RelativeFromCreation adds the end value to the position seen at
    /// building: 10 + 3 and 20 + 3.
    /// </summary>
    [Theory]
    [InlineData(SerializedTweener.Mode.Absolute, 3, 3)]
    [InlineData(SerializedTweener.Mode.Relative, 112, 22)]
    [InlineData(SerializedTweener.Mode.RelativeFromCreation, 13, 23)]
    public void TheModeDecidesWhatStartAndEndAreMeasuredFrom(SerializedTweener.Mode mode, float firstX, float secondX)
    {
        var holder = Build($$"""
            DesignerTweenTimeline: { _timeline: { _elements: [{ _element: . }] } }
            Glide: { _mode: {{mode}}, _start: [1, 0], _end: [3, 0], _ease: QuadIn, _targets: [first, second] }
            children: { first: { position: [10, 0] }, second: { position: [20, 0] } }
            """);
        // Must be read before the move below, because this is where the positions for
        // RelativeFromCreation are taken.
        var timeline = holder.timeline.timeline;
        holder.Transform.Children[0].SetX(110);

        timeline.setTimePassedToEnd();

        Assert.Equal([firstX, secondX], holder.Transform.Children.Select(child => child.Position.X));
    }

    [Fact]
    public void AReferencedTimelinePlaysItsCallsAndIsInvalidatedWithItsUser()
    {
        var outer = Build("""
            DesignerTweenTimeline: { _timeline: { _elements: [{ _element: ., _timeOffset: 1 }] } }
            TimelineReference: { _timeline: inner }
            children:
              inner:
                DesignerTweenTimeline: { _timeline: { _elements: [{ _element: ., _timeOffset: 2 }] } }
                Callback_Event: { _invokeOn: Backward, _onEvent: [{ target: ., method: Ring }] }
                Spy:
            """);
        var inner = outer.Node.Find("inner")!;
        // Kept so that the same inner object can be watched while the outer one plays, and
        // compared after invalidation.
        var built = inner.Require<DesignerTweenTimeline>().timeline.timeline;

        outer.timeline.timeline.setTimePassedToEnd();
        // The inner callback sits at 2 s, so the inner timeline has passed 2 at its end. The
        // callback answers to backward play only and has not rung yet.
        Assert.Equal((2, 0), (built.timePassed, inner.Require<Spy>().rings));
        outer.timeline.timeline.setTimePassedToStart();
        Assert.Equal(1, inner.Require<Spy>().rings);

        // Invalidating the outer timeline must reach the inner one too, or the inner would hand
        // back its cached object.
        outer.invalidate();
        Assert.NotSame(built, inner.Require<DesignerTweenTimeline>().timeline.timeline);
    }

    DesignerTweenTimeline Build(string yaml) => host.Build(yaml).Require<DesignerTweenTimeline>();

    sealed class Glide() : SerializedTweener<Vector3, Transform>(
        TweenOps.vector3.lerp, TweenOps.vector3.diff, SerializedTweenerOps.Add.vector3,
        SerializedTweenerOps.Extract.position, TweenMutatorsU.position, Vector3.Zero);

    /// <summary>
    /// Lets YAML fill in an `entry` and counts calls to `Ring`. The event finds that method by its
    /// name, so renaming it means changing the YAML as well.
    /// </summary>
    sealed class Spy : Script
    {
        public SerializedTweenTimeline.Element entry = new();
        public int rings;

        public void Ring() => rings++;
    }
}
