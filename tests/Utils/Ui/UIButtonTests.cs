/*
 * Checks how a button turns pointer input, overrides and running operations into a visual state
 * and clicks. The constructor builds one button, applies a click action whose lifetime is bound to
 * the tracker, and waits until the first blend has settled at scale 1 and alpha 1. Tests then move
 * the pointer and read scale and alpha, which show whether a change was instant or is still
 * blending.
 */
using System.Collections.Immutable;
using Quarn.core.reactive;
using static Tovoland.Services.Utils.UIButton;

namespace Tovoland.Utils.Tests;

public sealed class UIButtonTests : IDisposable
{
    static readonly Vector2 OnButton = new(640, 360), Beside = new(900, 360);

    readonly TestHost host = new();
    readonly DisposableTracker tracker = new();
    readonly UIButton button;
    int clicks;

    public UIButtonTests()
    {
        button = host.Build("""
            Canvas:
            children:
              close: { use: ui/button, Image: { Sprite: screens/buttons#close } }
            """).GetInChildren<UIButton>()!;
        button.Apply(new Data(() => clicks++), tracker);
        // Tests that expect exact scales need the look to be at rest before they begin.
        host.Wait(0.2f);
    }

    float Scale => button.Transform.LocalScale.X;

    float Alpha => button.Node.Require<CanvasGroup>().Alpha;

    public void Dispose()
    {
        tracker.Dispose();
        host.Dispose();
    }

    [Fact]
    public void APressShowsAtOnceAndSlidingOffBlendsBackWithoutAClick()
    {
        host.Press(OnButton);
        Assert.Equal((State.Pressed, 1.1f), (button.currentState, Scale));

        // The pointer is still held down, so isPressed stays true although the state is back to
        // normal. Only hovering and pressing together give the pressed look.
        host.Move(Beside);
        host.Step(2);
        Assert.Equal(
            (State.Normal, true, false), (button.currentState, button.isPressed.value, button.isHovered.value));
        Assert.InRange(Scale, 1.01f, 1.09f);

        // Coming back restores the full pressed scale with no frame in between, in contrast to the
        // blend on leaving.
        host.Move(OnButton);
        Assert.Equal(1.1f, Scale);

        host.Move(Beside);
        host.Release(Beside);
        host.Wait(0.2f);
        Assert.Equal((0, 1f), (clicks, Scale));
    }

    [Fact]
    public void AClickReachesTheSharedStreamFirstUntilTheTrackerEnds()
    {
        List<(UIButton, int)> shared = [];
        // The lambda notes the value of clicks at the time of the call. An entry of 0 means that
        // the button's own action had not yet run.
        onClickStatic.Subscribe(tracker, clicked => shared.Add((clicked, clicks)));

        host.Tap(OnButton);
        button.OnPointerClick(new() { Button = PointerButton.Secondary });
        // Ending the tracker removes the click action as well as this subscription, so the last
        // tap leaves clicks at 1. Dispose of the class ends the same tracker a second time.
        tracker.Dispose();
        host.Tap(OnButton);

        Assert.Equal([(button, 0)], shared);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADisabledButtonIsDeadFromTheMomentItIsSetUp()
    {
        // The dimmed look must be there without a step, and a click delivered directly to the
        // handler must be ignored as well.
        button.Apply(Data.Disabled, tracker);
        button.OnPointerClick(new());
        Assert.Equal((State.Disabled, 0), (button.currentState, clicks));
        Assert.Equal(0.45f, Alpha, 4);

        // With no visual reset the button blends up from 0.45, so after two frames it is still in
        // between. The tap is counted by the action from the constructor, which the tracker has
        // kept alive.
        button.SetupWithNoState(shouldResetVisualState: false);
        host.Step(2);
        Assert.InRange(Alpha, 0.5f, 0.95f);
        host.Tap(OnButton);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnAlternativeButtonShowsNoPressButStillClicks()
    {
        button.SetupWithAlwaysAlternativeState(true);
        host.Press(OnButton);
        Assert.Equal(State.AlternativeHighlighted, button.currentState);
        host.Release(OnButton);
        Assert.Equal((State.Alternative, 1), (button.currentState, clicks));
    }

    [Fact]
    public void AHiddenButtonForgetsThePointerAndTakesOverridesAtOnce()
    {
        var source = RxRef.A(Option.None<StateOverride>());
        button.SetupWithState(Some.a<IRxVal<Option<StateOverride>>>(source), true);
        host.Press(OnButton);

        // No step follows, so hiding must clear the press itself, and an override that arrives
        // while the button is hidden must skip the blend.
        button.Node.SetActive(false);
        source.value = Some.a(StateOverride.Disabled);

        Assert.False(button.isPressed.value);
        Assert.Equal(0.45f, Alpha, 4);
    }

    [Fact]
    public void ACloneDrivesItsOwnLook()
    {
        // The clone has to drive its own transform; a reference still pointing at the source would
        // scale that one instead.
        var twin = button.Node.Clone(button.Transform.Parent).Require<UIButton>();
        twin.Apply(State.Pressed);
        Assert.Equal((1.1f, 1f), (twin.Transform.LocalScale.X, Scale));
    }

    [Fact]
    public void AnOperationDisablesTheButtonUntilItCompletesOrItsTrackerEnds()
    {
        var ongoing = RxRef.A(ImmutableHashSet<string>.Empty);
        List<Future<int>> started = [];
        // Each call adds a future that the test completes by hand, so the length of the list is
        // the number of operations started.
        IFuture<int> Start(ITracker _)
        {
            started.Add(new());
            return started[^1];
        }
        button.Apply(new Data(Data.AsyncOperation(Start, "buy", ongoing)), tracker);

        host.Tap(OnButton);
        host.Tap(OnButton);
        // The set is shared between operations, so "other" must not start while "buy" is in it,
        // even though the names differ.
        Data.DoAsyncAction(() => (Start(tracker), tracker), "other", ongoing);
        Assert.Equal((1, State.Disabled), (started.Count, button.currentState));

        started[0].Complete(1);
        host.Tap(OnButton);
        Assert.Equal(2, started.Count);

        // The second operation never completes; ending its tracker alone must take it out of the
        // set and enable the button again.
        tracker.Dispose();
        Assert.Equal(State.Normal, button.currentState);
    }
}
