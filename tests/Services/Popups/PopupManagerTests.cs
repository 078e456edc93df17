/*
 * Tests how the popup manager covers, closes and brings back popups, on a test host that starts
 * the language service and then the popup service for each test. Popups from the View helper end a
 * show or close step when the test completes it, and a shared trail of texts records the order in
 * which steps begin and results arrive. The other tests use popups whose steps are complete from
 * the start, one built from a template, or the ready-made messages, which are closed by touch.
 */
using Tovoland.Services.Popups;

namespace Tovoland.Services.Tests;

public sealed class PopupManagerTests : IDisposable
{
    readonly TestHost host = new();
    readonly List<string> trail = [];

    public PopupManagerTests() => host.Start("LanguageManager", "PopupManager");

    static PopupManager Manager => PopupManager.Instance;

    static string Current => Manager.maybeCurrentPopup.Map(popup => popup.debugName).GetOrElse("none");

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACoveredPopupClosesFirstIgnoresLateResultsAndComesBack()
    {
        View a = new("a", trail), b = new("b", trail);
        Manager.ShowPopupNewSystem(a.Popup);
        a.FinishStep();
        // Covering a starts its close step with None, which stands for no result, and b has to
        // wait until that step ends. Meanwhile a is still the current popup, and the pick of 1 is
        // dropped: a ends with -1 further down.
        Manager.ShowPopupNewSystem(b.Popup);
        a.Pick(1);
        Assert.Equal("a", Current);
        a.FinishStep();
        Assert.Equal("b", Current);

        // Picked while b's show step is still open, the 2 is kept until that step ends, and the 3
        // after it is ignored. So the first FinishStep starts the close with Some(2), and the
        // second ends it, which delivers the result and shows a again.
        b.Pick(2);
        b.Pick(3);
        Assert.Equal("b shows", trail[^1]);
        b.FinishStep();
        b.FinishStep();
        Assert.Equal("a", Current);

        // Nothing valid was picked for a, so this close carries its default result, -1. It also
        // waits for the step in progress: the first FinishStep ends the second showing of a, the
        // next one ends the close.
        Manager.CloseCurrentPopup().unsafeGet.Subscribe(_ => trail.Add("closed"));
        a.FinishStep();
        a.FinishStep();
        Assert.Equal(
            "a shows, a closes None, b shows, b closes Some(2), b ends 2, "
                + "a shows, a closes Some(-1), closed, a ends -1",
            string.Join(", ", trail));
        Assert.True(Manager.CloseCurrentPopup().isNone);
    }

    [Fact]
    public void APopupThatAnswersWhileItShowsEndsHidden()
    {
        var done = Future.CreateCompleted(Unit._);
        // The pick comes from inside the show callback, before that has returned its future, so
        // the popup must note the result and still hide afterwards. Nothing but the hide callback
        // writes to the trail here, so the count of 4 is the number of hide calls.
        var popup = new PopupManager.PopupWrapper<int>("quick", () => trail.Add("hidden"), (_, pick) =>
        {
            pick(7);
            return done;
        }, _ => done, defaultResult: 0);
        Manager.ShowPopupNewSystem(popup);
        popup.ShowPopup();
        Assert.Equal((Some.a(7), "none", 4), (popup.finalResultFuture.CurrentValue(), Current, trail.Count));
    }

    [Fact]
    public void MisuseIsRefusedWithAnError()
    {
        var popup = new View("a", trail).Popup;
        Assert.True(popup.DisableTemporarily().isCompleted);
        popup.ShowPopup();
        popup.ShowPopup();
        // The result is the default of int, 0, and not the popup's own -1, because the factory is
        // not used when the template is missing.
        var result = Manager.ShowPopupNewSystemInstantiate<int, Image>("absent", _ => popup, false);
        Assert.Equal(Some.a(0), result.CurrentValue());
        Assert.Collection(
            host.TakeErrors(),
            line => Assert.StartsWith("Tried to close popup that is not visible! ", line),
            line => Assert.StartsWith("Tried to open same popup twice! ", line),
            line => Assert.Equal("Template not found in resources: absent", line));
        Assert.True(Manager.ShowPopup((PopupManager.PopupType)5).IsFaulted);
    }

    [Fact]
    public void AnInstantiatedPopupIsDestroyedWithItsResult()
    {
        host.WriteData("Templates/loading.yaml", """
            RectTransform: { SizeDelta: [170, 170] }
            Image: { Sprite: pages/card }
            LoadingPopup: { _loadingImageTransform: petals }
            children: { petals: {} }
            """);
        var result = Manager.ShowPopupNewSystemInstantiate<Unit, Image>(
            "loading", copy =>
                PopupManager.SimpleSceneObjectPopup(copy.Node, Manager), useCameraScreenSpace: true);
        var copy = Scenes.Find<PagePopups.LoadingPopup>()!;
        host.Wait(seconds: 0.2f);
        Assert.Same(Manager.Transform, copy.Transform.Parent);
        // 0.5 is the cosine of both 60 and 300 degrees, so the check holds whichever way the
        // petals turn.
        Assert.Equal(
            0.5f, MathF.Cos(float.DegreesToRadians(copy.Node.Find("petals")!.Transform.LocalAngles.Z)), 0.001f);
        host.Tap(new(20, 20));
        host.Step();
        Assert.Equal((true, false), (result.isCompleted, copy.IsAlive()));
    }

    [Fact]
    public void TheSimpleMessagesStackAndCloseByATap()
    {
        var first = Manager.ShowPopup(PopupManager.PopupType.NoInternet);
        var second = Manager.ShowPopup(PopupManager.PopupType.NoAdAvailable);
        // The second message covers the first, whose text is gone until the second one has closed.
        Assert.Equal(["There is no ad to show right now."], Shell.ShownTexts());
        host.TapControl("no-ad/close");
        host.Await(second);
        Assert.Equal(["There is no internet connection."], Shell.ShownTexts());
        host.Tap(new(20, 20));
        host.Await(first);
        Assert.False(Manager.background.IsLive);
    }

    /// <summary>A view whose show and close steps end when the test says so.</summary>
    sealed class View
    {
        /// <summary>
        /// The step begun last. Begin replaces it, so FinishStep ends the newest step and needs one
        /// to have begun.
        /// </summary>
        IPromise<Unit> step = null!;

        public View(string name, List<string> trail)
        {
            Popup = new(name, () => { }, (_, pick) =>
            {
                Pick = pick;
                return Begin("shows");
            }, request => Begin($"closes {request}"), defaultResult: -1);
            Popup.finalResultFuture.Subscribe(result => trail.Add($"{name} ends {result}"));

            IFuture<Unit> Begin(string what)
            {
                trail.Add($"{name} {what}");
                return Future.Create(out step);
            }
        }

        public PopupManager.PopupWrapper<int> Popup { get; }

        public Action<int> Pick { get; private set; } = null!;

        public void FinishStep() => step.Complete(Unit._);
    }
}
