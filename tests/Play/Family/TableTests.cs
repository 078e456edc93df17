/// <summary>
/// Exercises the characters table, which gathers members from other floors as their holder becomes
/// a CharacterSelect, and lets them be taken onto the current floor. The tests cover who is
/// gathered, where they return to when it closes by itself, and how it gets on with screen shapes,
/// floor changes, the down arrow and the lift. Where a test changes the screen shape, it waits 0.1
/// seconds before opening the table, so that frames run with the new shape first.
/// </summary>
public sealed class TableTests
{
    [Fact]
    public void TheTableShowsWhoIsElsewhereAndSendsThemBackAfterTenSeconds()
    {
        using var house = Playthrough.EnterFloor(2);
        var family = Playthrough.Family.Select(who => house.Member(who).thisDragable).ToList();
        // Recorded before the table opens, since opening it changes the holders and positions that
        // must be restored at the end.
        var before = family.ConvertAll(item => (item.Transform.Position, item.holder));
        var away = family.FindAll(item => house.View.getFloorUnderPoint(item.Transform.Position) != 2);

        house.ToggleTable();
        // Both lists keep the family's order, so this demands exactly those from other floors,
        // with nobody missing or added.
        Assert.Equal(away, family.Where(item => item.holder is CharacterSelect));
        house.Wait(9);
        Assert.True(house.Table.On);

        // Eleven seconds in all, against the nine at which the table was still open.
        house.Wait(2);
        Assert.False(house.Table.On);
        Assert.All(family.Zip(before), pair =>
        {
            Assert.Same(pair.Second.holder, pair.First.holder);
            Assert.Equal(0, Vector3.Distance(pair.Second.Position, pair.First.Transform.Position), 0.15);
            Assert.Equal(1, pair.First.Transform.WorldScale.Y, 0.001);
        });
        house.Swipe(new(0, 150));
        Assert.Equal(1, house.View.currentFloor);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(21, 9)]
    public void EverybodyOnTheTableCanBeTakenEvenBesideTheHouse(int width, int height)
    {
        using var house = Playthrough.EnterFloor(0, x: -1.5f);
        Screen.Fit(width, height);
        house.Wait(0.1f);
        house.ToggleTable();
        Assert.Equal(7, house.Table.charactersNotInRoom.Count(shown => shown is not null));
        // The empty slots are skipped, and the copy keeps the loop independent of changes to the
        // array as members are taken.
        foreach (var shown in house.Table.charactersNotInRoom.OfType<Character>().ToList())
        {
            var spot = house.OnScreen(shown.thisDragable);
            house.Host.Press(spot);
            // A press without any movement must pick up this member and nobody else, limited to
            // the area of floor 0.
            Assert.Equal([shown.thisDragable], house.View.dragableMovingObjects);
            Assert.Equal(house.View.floorDimensions[0], shown.thisDragable.moveArea);
            house.Host.Release(spot);
            house.Wait(0.4f);
        }
    }

    [Fact]
    public void WhoIsDroppedOnTheTableStaysThereUntilTakenOffOnAnyFloor()
    {
        using var house = Playthrough.EnterFloor(0);
        Screen.Fit(21, 9);
        house.Wait(0.1f);
        var grandpa = house.Fetch("grandpa");
        house.ToggleTable();
        house.Drag(grandpa, onto: house.Table);
        house.GoToFloor(1);
        Assert.False(house.Table.On);
        // Checked on the wide screen, which shows the most to the sides, so somebody left on the
        // closed table would be seen here first.
        Assert.False(house.Camera.View.Overlaps(grandpa.Node.Require<Collider>().Bounds));

        Screen.Fit(4, 3);
        house.Wait(0.1f);
        house.ToggleTable();
        Assert.True(grandpa.Transform.Position.X < house.Member("dog").Transform.Position.X - 1.5f);
        house.Drag(grandpa, to: house.At(9, -1.5f));
        Assert.Equal(1, house.View.getFloorUnderPoint(grandpa.Transform.Position));
        Assert.Equal((null, Vector3.One), (grandpa.thisDragable.holder, grandpa.Transform.WorldScale));
    }

    /// <param name="press">
    /// How the down arrow is pressed after somebody was fetched: "open" presses it while the table is still open, so that
    /// the table closes in the frame of the release.
    /// </param>
    [Theory]
    [InlineData("tap")]
    [InlineData("held")]
    [InlineData("click")]
    [InlineData("open")]
    public void OnePressOfTheDownArrowAfterTheTableGoesOneFloor(string press)
    {
        using var house = Playthrough.EnterFloor(2);
        house.ToggleTable();
        house.Drag(house.Member("grandpa"), to: house.At(9, -2.6f));
        if (press != "open")
            house.ToggleTable();

        // The arrow is placed on screen through the Hud Camera, not through the camera that
        // follows the floors.
        var hud = house.Find("Hud Camera").Require<Camera>();
        Vector2 arrow = hud.WorldToScreen(house.Find("down_button").Transform.Position);
        if (press == "held")
        {
            house.Host.Press(arrow);
            house.Wait(1);
            house.Host.Release(arrow);
        }
        else if (press == "click")
        {
            // Press and release are reported with no wait between them.
            Input.ReportMouseMove(arrow);
            Input.ReportMouseButton(true, arrow);
            Input.ReportMouseButton(false, arrow);
        }
        else
            house.Host.Tap(arrow);

        // Long enough for a wrongly counted second step to show: from floor 2, one press must end
        // on floor 1, for the view and the camera alike.
        house.Wait(4);
        Assert.Equal((1, 1f, false), (
            house.View.currentFloor, house.View.getFloorUnderPoint(house.Camera.Transform.Position), house.Table.On));
    }

    [Fact]
    public void WhoRidesTheLiftIsNotFetched()
    {
        using var house = Playthrough.EnterFloor(0);
        var boy = house.Drag(house.Fetch("boy"), onto: "elevator_box");
        house.Swipe(new(0, -150));
        house.Table.Show();
        // Had the table fetched him, his holder would be a CharacterSelect.
        Assert.IsType<Box>(boy.holder);
    }
}
