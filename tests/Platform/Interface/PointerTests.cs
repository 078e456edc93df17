/*
 * Checks how touches, mouse, wheel and scrolling reach interface controls and colliders. The
 * constructor builds a canvas with one scrolling list whose content is filled by a single button
 * row, and puts a Listener on that row. Tests feed input through the host or Input, step frames,
 * then compare the words the Listener gathered, in order, or the position of the list's content.
 */
namespace Tovoland.Platform.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = new(640, 360), Outside = new(20, 20);

    readonly TestHost host = new();
    readonly Node root;
    readonly Listener row;
    readonly ScrollView list;

    public PointerTests()
    {
        // The list shows 400 of its content's 1400 units, which leaves 1000 to scroll. The row's
        // only image sits on its child, so what the row hears comes through that child.
        root = host.Build("""
            Canvas:
            children:
              list:
                RectTransform: { SizeDelta: [400, 400] }
                ScrollView: { Content: content }
                children:
                  content:
                    RectTransform: { Anchors: TopEdge, SizeDelta: [0, 1400] }
                    children:
                      row: { RectTransform: { Anchors: Fill }, Button: , children: { face: { Image: } } }
            """);
        list = root.GetInChildren<ScrollView>()!;
        row = root.Find("list/content/row")!.Add<Listener>();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATapEntersPressesReleasesClicksAndLeaves()
    {
        host.Tap(Middle);
        Assert.Equal("enter down up click exit", row.Heard);
        Assert.True(Pointers.IsOverControl);

        // The tap still counts as over a control in the frame where it ends, and one more frame
        // clears that.
        host.Step();
        Assert.False(Pointers.IsOverControl);
    }

    [Fact]
    public void APressThatEndsElsewhereOrIsCancelledIsNoClick()
    {
        // With scrolling on, the list would take the drag for itself, and the row would hear up
        // before exit.
        list.Enabled = false;
        host.Drag(Middle, Outside);
        Assert.Equal("enter down exit up", row.Heard);

        // Losing focus ends a held press: the row gets its up and exit, but no click.
        host.Press(Middle);
        Engine.SetFocus(false);
        host.Step();
        Assert.Equal("enter down exit up enter down up exit", row.Heard);
    }

    [Fact]
    public void TheMouseHoversAndAQuickClickIsNotLost()
    {
        // Both reports come before any frame runs, so the press must be kept until the next one.
        // No exit follows, because the mouse stays where it was.
        Input.ReportMouseButton(true, Middle);
        Input.ReportMouseButton(false, Middle);
        host.Step(5);

        Assert.Equal("enter down up click", row.Heard);
        Assert.True(Pointers.IsOverControl);
    }

    [Fact]
    public void AButtonIsDeadWhenClippedCoveredOrForbidden()
    {
        var (button, clicks) = (row.Node.Require<Button>(), 0);
        button.Clicked += () => clicks++;
        // This is 260 from the middle, beyond the list's half height of 200. The row reaches that
        // far, but the list clips it.
        host.Tap(new(640, 100));

        // An Alpha of 0 hides the dialog but does not let taps through to the row.
        var dialog = host.Build("{ Canvas: , CanvasGroup: { Alpha: 0 }, children: { dim: { Image: } } }");
        host.Tap(Middle);

        // From here the dialog lets taps pass, so only the two Interactable switches, tried one at
        // a time, hold the button back.
        dialog.Require<CanvasGroup>().BlocksRaycasts = false;
        var group = root.Add(new CanvasGroup { Interactable = false });
        host.Tap(Middle);
        (group.Interactable, button.Interactable) = (true, false);
        host.Tap(Middle);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        host.Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndGlidesOnToTheEnd()
    {
        var told = Vector2.Zero;
        list.ValueChanged += position => told = position;

        // The pointer moves 300 up and 60 sideways. The content follows only vertically, and may
        // already have glided a little past 300.
        host.Drag(new(640, 200), new(700, 500), frames: 6);
        Assert.Equal("enter down up exit", row.Heard);
        Assert.Equal(0, list.Content.AnchoredPosition.X);
        Assert.InRange(list.Content.AnchoredPosition.Y, 300, 400);

        // The glide stops at the limit, 1400 - 400 = 1000, where the normalized position is 0.
        host.Wait(3);
        Assert.Equal(1000, list.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0, told.Y, 0.001f);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void OfTwoFingersOneAtATimeScrolls()
    {
        var up = new Vector2(0, 50);
        // Both fingers move by 50, yet the content moves by 50 and not 100. When the second lifts,
        // the first still scrolls.
        host.Press(Middle);
        host.Press(Middle, finger: 1);
        host.Move(Middle + up);
        host.Move(Middle + up, finger: 1);
        Assert.Equal(50, list.Content.AnchoredPosition.Y, 0.01f);

        host.Release(Middle + up, finger: 1);
        host.Move(Middle + 2 * up);
        Assert.Equal(100, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void TheWheelAndAShrinkingContentStayWithinTheEnds()
    {
        // Normalized positions count from the bottom: 0.7 leaves 0.3 of 1000 above, which is 300.
        list.ScrollTo(Axis.Vertical, 0.7f);
        Assert.Equal(300, list.Content.AnchoredPosition.Y, 0.01f);

        Input.ReportMouseMove(Middle);
        // Two notches down move the content from 300 to 440, and 1 - 440 / 1000 = 0.56.
        Input.ReportWheel(new(0, -2));
        host.Step();
        Assert.Equal(0.56f, list.NormalizedPosition.Y, 0.001f);

        // Content of 100 is shorter than the 400 in view, so nothing is left to scroll.
        list.Content.SetSize(Axis.Vertical, 100);
        host.Step();
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void AColliderIsClickedByAPressAndAReleaseOnIt()
    {
        host.Build("{ tag: MainCamera, Camera: }");
        var toy = host.Build("BoxCollider: { Size: [1, 1] }").Add<Listener>();
        root.SetActive(false);

        // The first drag only starts on the collider and the second only ends on it, so the tap
        // alone counts.
        host.Drag(Middle, Outside);
        host.Drag(Outside, Middle);
        host.Tap(Middle);

        Assert.Equal("collider", toy.Heard);
    }

    sealed class Listener : Script, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IPointerClick, IColliderClick
    {
        readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
        public void OnColliderClick() => heard.Add("collider");
    }
}
