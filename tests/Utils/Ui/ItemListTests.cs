/*
 * Checks a scrolling list that makes visuals only for entries in view, and a simpler controller
 * that binds visuals to a reactive array. The constructor builds one page with two template
 * labels, `small` and `wide`, and a list whose content node receives the visuals. Tests add
 * wrapped entries, step the host so the layout can act, then read the labels back from the content
 * node. Entries are found again by equality, so a newly made equal entry can stand in for the one
 * added.
 */
using System.Collections.Immutable;
using Functional.Reactive;
using Quarn.core.reactive;
using Tovoland.Services.Collections;

namespace Tovoland.Utils.Tests;

public sealed class ItemListTests : IDisposable
{
    readonly TestHost host = new();
    readonly Node page;
    readonly DynamicLayout layout;
    readonly ScrollView view;

    public ItemListTests()
    {
        page = host.Build("""
            Canvas:
            children:
              small: { RectTransform: { SizeDelta: [100, 40] }, Label: }
              wide: { RectTransform: { Anchors: TopEdge, Pivot: [0.5, 0.5], SizeDelta: [0, 20] }, Label: }
              list:
                RectTransform: { SizeDelta: [350, 200] }
                ScrollView: { Content: content }
                DynamicLayout: { _scrollView: ., _spacingX: 10, _spacingY: 10, _paddingLeft: 10, _paddingTop: 5 }
                children:
                  content: { RectTransform: { Anchors: TopEdge, Pivot: [0, 1] } }
            """);
        (layout, view) = (page.GetInChildren<DynamicLayout>()!, page.GetInChildren<ScrollView>()!);
    }

    /// <summary>
    /// Searched anew on every read, so it reflects the tree at that moment.
    /// </summary>
    List<Label> Visuals => view.Content.Node.GetAllInChildren<Label>();

    IEnumerable<string> Texts => Visuals.Select(label => label.Text);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EntriesFlowIntoRowsAndAStretchedOneTakesItsOwn()
    {
        for (var i = 0; i < 6; i++)
            layout.Add(Entry(i, i == 4 ? "wide" : "small"));
        host.Step();

        // Three entries of 100 fit in the 340 left after padding, and the spare width widens the
        // gaps from 10 to 20: centres 60, 180, 300. Rows are 40 high plus 10 spacing, so they
        // start at 5 and 55. The stretched entry has a row to itself from 105 to 125, and the last
        // row ends at 175, the content height.
        Vector2[] centers = [new(60, -25), new(180, -25), new(300, -25), new(60, -75), new(180, -115), new(60, -155)];
        Assert.Equal(centers, Visuals.Select(label => label.Transform.LocalPosition.XY));
        Assert.Equal((340f, 175f), (Visuals[4].RectTransform.Size.X, view.Content.Size.Y));

        layout.Clear();
        host.Step();
        // An emptied list keeps its top padding of 5.
        Assert.Equal((0, 5f), (Visuals.Count, view.Content.Size.Y));
    }

    [Fact]
    public void OfTenThousandEntriesOnlyThoseInSightAreAlive()
    {
        for (var i = 0; i < 10_000; i++)
            layout.Add(Entry(i));

        // Covers both ends, the middle and a jump back up from the bottom.
        foreach (var sought in new[] { 0, 5000, 9999, 17 })
        {
            var position = layout.FindNormalizedVerticalPosition(Entry(sought).Equals);
            view.ScrollTo(Axis.Vertical, position.unsafeGet);
            host.Step(2);
            Assert.Contains($"{sought}", Texts);
            // Rows are 50 apart in a view 200 high, so four or five rows of three are in sight.
            // The lower bound is 10 because entry 9999 is alone in its row, with three full rows
            // above it.
            Assert.InRange(view.Content.Transform.Children.Count, 10, 18);
        }

        // The drag covers 160 units, more than three rows, which is enough to take entry 17 out of
        // sight. The wait lets the list come to rest.
        host.Drag(new(640, 280), new(640, 440));
        host.Wait(3);
        Assert.DoesNotContain("17", Texts);
        Assert.InRange(view.Content.Transform.Children.Count, 12, 18);
        Assert.All(Visuals, label => Assert.True(label.RectTransform.ScreenRect.Overlaps(view.Viewport.ScreenRect)));
    }

    [Fact]
    public void AnEntryThatIsAddedAgainOrRemovedLeavesNoVisualBehind()
    {
        layout.Add(Entry(1));
        layout.Add(Entry(2));
        host.Step();

        // An entry equal to one already present must not give a second visual, and removal works
        // with an equal entry too.
        layout.Add(Entry(1));
        layout.Remove(Entry(2));
        host.Step();

        Assert.Equal(["1"], Texts);
    }

    [Fact]
    public void PooledVisualsGoBackWithTheLayoutUnlessTheirSetupFailed()
    {
        var pool = new ObjectPool<Label>(() => Model("small").Node.Clone(view.Content.Transform).Require<Label>());
        layout.Add(WrappedItem.A(1, Model("small"), pool, Write));
        // The setup of the second entry throws after its label has been taken from the pool. The
        // label still shows, but it must not go back for reuse, so one idle visual is expected,
        // not two.
        layout.Add(WrappedItem.A(2, Model("small"), pool, (_, _, _) => throw new InvalidOperationException("Torn")));
        host.Step();
        Assert.Contains("Torn", Assert.Single(host.TakeErrors()));
        Assert.Equal(2, Visuals.Count);

        layout.Node.DestroyNow();
        Assert.Equal(1, pool.idleCount);
    }

    [Fact]
    public void AHorizontalViewIsRefused()
    {
        // Set before the first frame, so the layout meets it when it first lays out entries.
        view.Horizontal = true;
        layout.Add(Entry(1));
        host.Step();
        Assert.Contains("Horizontal layout not implemented yet", host.TakeErrors()[0]);
        Assert.Empty(Visuals);
    }

    [Fact]
    public void BoundItemsFollowTheirArrayAndStrangersAreReported()
    {
        var data = RxRef.A<ImmutableArray<object>>([1, "two"]);
        var parent = view.Content.Transform;
        PooledItemsController.SetupSimpleItemsPoolOf2(
            data,
            datum => datum is int number ? Some.a(number) : None._,
            datum => Option.A(datum as string),
            PooledItemsController.TemplateEntry(0, Model("small"), parent, Write),
            PooledItemsController.TemplateEntry("", Model("wide"), parent, Write),
            page.AsDisposableTracker());
        Assert.Equal(["1", "two"], Texts);
        // The templates live on the page and are hidden, so that only their copies are seen.
        Assert.False(Model("wide").Node.ActiveSelf);

        data.value = ["three", true, 4];
        host.Step();
        // Visuals follow the order of the array, not of the types, and `true` leaves no gap.
        Assert.Equal(["wide", "small"], parent.Children.Select(child => child.Node.Name));
        var error = Assert.Single(host.TakeErrors());
        Assert.Contains("Unexpected data type: `True`, should be: `Int32` or `String`", error);
    }

    static void Write<T>(T value, Label label, ITracker tracker) => label.Text = $"{value}";

    /// <summary>
    /// Looks on the page, where the templates are, not in the list's content.
    /// </summary>
    Label Model(string name) => page.Find(name)!.Require<Label>();

    WrappedItem<int, Label> Entry(int number, string model = "small") => WrappedItem.A(number, Model(model), Write);
}
