/// <summary>What random play has once broken, each in a few moves.</summary>
public sealed class RoughPlayTests
{
    /// <summary>
    /// Heights against a floor's middle, as house.At takes them; things that fall come to rest with
    /// their lower edge on the back line.
    /// </summary>
    const float BackOfFloor = -1.85f, FrontOfFloor = -3.4f;

    /// <summary>The table closes by itself ten seconds after it opened.</summary>
    const int TableIdleFrames = 500;

    /// <summary>
    /// A point on the screen, in pixels, where a press takes hold of nothing and so can start a
    /// swipe of the view.
    /// </summary>
    static readonly Vector2 EmptyWall = new(640, 600);

    [Fact]
    public void WhoIsRefusedByASeatFallsToTheFloor()
    {
        using var house = Playthrough.EnterFloor(1);
        var seat = house.Put("use: base/seat", 11, -0.5f);
        house.Drag(house.PutItem(9), onto: seat);
        var dad = house.Fetch("dad", 13);
        // The item already has the seat, so dad is refused: he has no holder and must lie on the
        // floor, not hang where he was let go.
        Assert.Null(house.Drag(dad, onto: seat).holder);
        AssertOnFloor(house, dad.thisDragable);
    }

    [Fact]
    public void OfTwoWhoAreLetGoOverOneBedAtOnceOnlyOneLiesDown()
    {
        using var house = Playthrough.EnterFloor(1);
        Dragable[] both = [house.Fetch("dad", 9).thisDragable, house.Fetch("grandma", 13).thisDragable];
        var bed = house.Put("use: base/bed", 11, 0);
        foreach (var (finger, item) in both.Index())
            house.Host.Press(house.OnScreen(item), finger);
        // A query, not a list: it runs again for each phase and so reads localposs as it stands at
        // that moment.
        var places =
            both.Select(item => house.Camera.WorldToScreen(bed.Transform.Position + new Vector3(item.localposs, 0)));
        foreach (var phase in new[] { TouchPhase.Moved, TouchPhase.Ended })
        {
            // Both fingers are reported before any time passes, so the two are let go over the bed
            // together; stepping between them would turn this into two ordinary drops.
            foreach (var (finger, place) in places.Index())
                Input.ReportFinger(finger, phase, place);
            house.Wait(1);
        }

        Assert.Same(both[0], bed.Require<Bed>().characterInBed);
        AssertOnFloor(house, both[1]);
    }

    [Fact]
    public void WhoIsSentHomeFromTheTableToABedThatWasTakenMeanwhileFallsBesideIt()
    {
        using var house = Playthrough.EnterFloor(2);
        var bed = house.Get<Bed>("parents/bed/near");
        var parrot = house.Fetch("parrot", 9).thisDragable;
        var mum = house.Drag(house.Fetch("mum", 13), onto: bed);
        house.GoToFloor(1);
        house.ToggleTable();
        Assert.Same(house.Table, mum.holder);

        // The table stays open while the view is zoomed out and in again to the bed's floor.
        house.TapButton("controls/zoom");
        house.Wait(2);
        house.Host.Tap(house.Camera.WorldToScreen(new(Playthrough.Landing, -house.View.step, 0)));
        house.Wait(2);
        Assert.Equal(2, house.View.currentFloor);
        // The parrot takes the bed while mum is at the table. When the table closes, the parrot
        // must keep it, and mum must end with her lower edge within the floor band, between the
        // front and the back line.
        house.Drag(parrot, onto: bed);
        house.Table.Close();
        house.Wait(1);

        Assert.Same(parrot, bed.characterInBed);
        Assert.Same(bed, parrot.holder);
        Assert.Null(mum.holder);
        Assert.InRange(mum.Transform.Position.Y + mum.bottom, house.At(0, FrontOfFloor).Y, house.At(0, BackOfFloor).Y);
    }

    [Fact]
    public void WhatIsPushedOutOfAHandOnTheTableLandsInTheRoomAndCanBeTaken()
    {
        using var house = Playthrough.EnterFloor(1);
        var grandma = house.Fetch("grandma");
        var (first, second) = (house.PutItem(9), house.PutItem(13, y: 1));
        house.Drag(first, onto: grandma.LeftHand.Collider!);
        house.ToggleTable();
        house.Drag(grandma, onto: house.Table);
        house.Drag(second, onto: grandma.LeftHand.Collider!);

        Assert.Same(second, grandma.LeftHand.Item);
        // GetArea gives the area that a point lies in, so equality with floorDimensions[1] means
        // that the item is inside the room on floor 1.
        Assert.Equal(house.View.floorDimensions[1], house.View.GetArea(first.Transform.Position));
        Assert.True(first.active);
    }

    [Fact]
    public void WhatIsPushedOutOfAHandInTheWallFallsWithinTheRoom()
    {
        using var house = Playthrough.EnterFloor(1);
        var (dad, first) = (house.Fetch("dad"), house.PutItem(9));
        house.Drag(first, onto: dad.LeftHand.Collider!);
        var second = house.PutItem(9);
        // Moves dad to the left edge of the floor's area, so that the item in his hand is pushed
        // out right at the wall.
        dad.thisDragable.Place(dad.Transform.Position with { X = house.View.floorDimensions[1].X });
        second.Place(first.Transform.Position);
        dad.Add(second, default);
        Assert.Equal(house.View.floorDimensions[1], house.View.GetArea(first.Transform.Position));
    }

    [Fact]
    public void WhatIsRetiredInMidRideIsNotLeftBetweenTheFloors()
    {
        using var house = Playthrough.EnterFloor(1);
        var item = house.Drag(house.PutItem(13), onto: "elevator_box");
        house.View.GoUp();
        // Between two floors a point belongs to no area, and the rectangle that comes back has no
        // width. The item must then be gone after one step, without lasting out the 0.2 given to
        // Destroy.
        house.Host.StepUntil(() => house.View.GetArea(item.Transform.Position).Width == 0);
        item.Destroy(0.2f);
        house.Host.Step();
        Assert.False(item.IsAlive());
    }

    [Fact]
    public void TheHelicopterDoesNotSinkThroughTheFloorInLongFrames()
    {
        using var house = Playthrough.EnterFloor(2);
        var helicopter = house.Grab(house.Put("use: children/helicopter", 11));
        house.Carry(house.At(11, -1));
        house.Release(wait: 0);
        // With frames as long as the game allows, each step of the descent is at its largest; the
        // helicopter must still stop at its destination and not pass it.
        house.Host.Step(frames: 100, seconds: Time.LongestFrame);
        Assert.Equal(helicopter.destinationPoint.Y, helicopter.Transform.Position.Y, 0.001);
    }

    [Fact]
    public void WhoIsStillCarriedOnTheFloorThatWasLeftIsNotFetchedToTheTable()
    {
        using var house = Playthrough.EnterFloor(1);
        var dad = house.Grab(house.Fetch("dad"));
        house.View.GoUp();
        house.Wait(3);
        house.Table.Show();
        Assert.DoesNotContain(dad.charakter, house.Table.charactersNotInRoom);
    }

    [Fact]
    public void ACrumpledTowelTakesNoTouchesWhileItIsShutAway()
    {
        using var house = Playthrough.EnterFloor(2);
        var shelf = house.Put("{ use: base/shelf, Surface: { width: 2 } }", 11, -1);
        var towel = house.Drag(house.Put("use: bathroom/towel", 9), onto: shelf);
        var areas = towel.Node.GetAll<Collider>();
        shelf.Require<Box>().SetActive(false);
        // The towel has two touch areas and, crumpled on the shelf, uses the second. Switching the
        // box off must shut both, and switching it on must bring back that one alone.
        Assert.Equal([false, false], areas.Select(area => area.Enabled));
        shelf.Require<Box>().SetActive(true);
        Assert.Equal([false, true], areas.Select(area => area.Enabled));
    }

    [Fact]
    public void AFingerTakesOverFromTheMouseAndWhatThatHeldIsDropped()
    {
        using var house = Playthrough.EnterFloor(1);
        var (first, second) = (house.PutItem(9), house.PutItem(13));
        Input.ReportMouseButton(down: true, house.OnScreen(first));
        // The mouse's press has to be handled in a frame of its own, so that it holds the first
        // item when the finger comes.
        house.Host.Step();
        house.Host.Tap(house.OnScreen(second));
        Assert.Equal((false, 0), (first.moving, house.View.dragCount));
    }

    [Fact]
    public void ASwipeThatEndsWhileAButtonIsHeldStillSettles()
    {
        using var house = Playthrough.EnterFloor(1);
        house.Host.Press(EmptyWall, finger: 0);
        house.Host.Press(EmptyWall, finger: 1);
        house.Host.Move(EmptyWall - new Vector2(0, 100), finger: 1);
        house.Host.Release(EmptyWall, finger: 0);
        // The button is drawn by the HUD's camera, so its place on the screen comes from that one.
        // The test never lifts this press, and the swiping finger ends while it lasts.
        house.Host.Press(house.Get<Camera>("Hud Camera").WorldToScreen(house.Find("chars_button").Transform.Position));
        house.Host.Release(EmptyWall - new Vector2(0, 100), finger: 1);
        AssertViewSettles(house, floor: 1);
    }

    [Fact]
    public void ASwipeThatADispenserInterruptsGoesBackToItsFloor()
    {
        using var house = Playthrough.EnterFloor(1);
        var dispenser = PutDispenser(house);
        house.Host.Press(EmptyWall, finger: 0);
        house.Host.Move(EmptyWall + new Vector2(0, 200), finger: 0);
        house.Host.Step();
        // The dispenser's place was read before the swipe of 200 pixels moved the view, so the
        // press aims 150 pixels higher; the count of 1 shows that it took an item.
        house.Host.Press(dispenser + new Vector2(0, 150), finger: 1);
        Assert.Equal(1, house.View.dragCount);
        AssertViewSettles(house, floor: 1);
    }

    [Fact]
    public void TwoFingersOnADispenserOfOneItemLeaveOneItemLifted()
    {
        using var house = Playthrough.EnterFloor(1);
        var dispenser = PutDispenser(house);
        house.Host.Press(dispenser, finger: 0);
        var first = Assert.Single(house.View.dragableMovingObjects);
        house.Host.Press(dispenser - new Vector2(0, 60), finger: 1);
        // With maxItems at 1, the second finger's item costs the first its hold. Lifting finger 0
        // afterwards must not drop what finger 1 carries.
        Assert.False(first.moving);

        house.Wait(1);
        house.Host.Release(dispenser, finger: 0);
        Assert.Single(house.View.dragableMovingObjects);
    }

    [Fact]
    public void AFloorAskedForWhileTheViewZoomsInIsReached()
    {
        using var house = Playthrough.EnterFloor(1);
        house.TapButton("controls/zoom");
        house.Wait(2);
        house.TapButton("controls/zoom");
        // No wait comes before this tap, so the wish for floor 2 arrives while the view is still
        // zooming in.
        house.Tap("up_button");
        AssertViewSettles(house, floor: 2);
    }

    [Fact]
    public void LeavingTheHouseTakesTheFingerOffTheEasel()
    {
        using var house = Playthrough.EnterFloor(3);
        var paper = house.Get<Easel>("easel").Node.Require<Collider>().Bounds.Center;
        house.PanTo(paper.X);
        house.Host.Press(house.Camera.WorldToScreen(new(paper, 0)));
        Assert.Equal(1, house.View.dragCount);
        // The test never lifts the finger from the easel, so it is leaving the house that must
        // bring dragCount back to 0.
        house.Host.PressBack();
        house.WaitFor<LevelSelectState>();
        Assert.Equal(0, house.View.dragCount);
    }

    /// <summary>
    /// What fades the house out covers the screen, but a finger just beside it still reaches the house.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnTheWayOutOfTheHouseAFingerTakesNothing(bool byKey)
    {
        using var house = Playthrough.EnterFloor(1);
        var edge = house.Camera.ScreenToWorld(Screen.Size).X;
        Vector2 beside;
        if (byKey)
        {
            // The item stands on the screen's right edge, so part of it lies beyond; the press
            // keeps its height and goes five pixels out.
            beside = house.OnScreen(house.PutItem(edge)) with { X = Screen.Width + 5 };
            Input.ReportBack();
        }
        else
        {
            beside = PutDispenser(house, edge) with { X = Screen.Width + 5 };
            house.TapButton("home/button");
            house.Wait(0.3f);
        }

        house.Host.Press(beside, finger: 1);
        house.Host.Step();
        Assert.Equal((0, 0), (house.View.dragCount, house.View.dragableMovingObjects.Count));
    }

    [Fact]
    public void AHouseThatIsSwitchedOffLetsGoOfWhatItHolds()
    {
        using var house = Playthrough.EnterFloor(1);
        var (letGo, switchedOff) = (house.PutItem(9), house.PutItem(13));
        house.Grab(letGo);
        house.Release();
        house.Grab(switchedOff);
        GameScene.Instance.SetOn(false);
        Assert.Equal((0, false), (house.View.dragCount, switchedOff.moving));

        GameScene.Instance.SetOn(true);
        house.Release();
        // The finger was still down when the house was switched off; its release now must not
        // count the same drag down twice.
        Assert.Equal(0, house.View.dragCount);
        // The first item was let go in the ordinary way, so its height is the measure for the
        // second, which must have fallen just as far.
        Assert.Equal(letGo.Transform.Position.Y, switchedOff.Transform.Position.Y, 0.01);
    }

    /// <summary>
    /// The open table hides what lies on the floor behind it, and its ten seconds may run out in the very frame in
    /// which a finger lands on it.
    /// </summary>
    [Fact]
    public void ASwipeOnTheTableAsItClosesByItselfPansTheView()
    {
        using var house = Playthrough.EnterFloor(1);
        house.Table.Show();
        // The frame in which the table will close by itself: 500 frames make the ten seconds at
        // fifty frames a second.
        var closing = Time.FrameCount + TableIdleFrames;
        house.Wait(1);
        var hidden = house.Camera.ScreenToWorld(house.FreeSpot());
        var item = house.PutItem(hidden.X, hidden.Y - house.At(0, 0).Y);
        // Stops one frame short of that, so that the swipe begins as the table closes.
        house.Host.Step(closing - Time.FrameCount - 1);
        Assert.Same(house.Table.Node, Physics.PointTest(hidden.XY, Playthrough.HouseLayers)?.Node);

        var (view, lying) = (house.Camera.Transform.Position.X, item.Transform.Position);
        house.Swipe(new(-2 * house.Camera.PixelsPerUnit, 0));
        Assert.Equal(view + 2, house.Camera.Transform.Position.X, 0.05);
        Assert.Equal(lying, item.Transform.Position);
    }

    /// <summary>Returns where it is on the screen.</summary>
    static Vector2 PutDispenser(Playthrough house, float x = 11) => house.Camera.WorldToScreen(house.Put("""
        use: base/dispenser
        BoxCollider: { Size: [1.5, 1.5] }
        BoxWithItems: { dragableTemplate: garden/apple, maxItems: 1, endless: true }
        """, x, -1).Transform.Position);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVesselThatLeansToPourStaysInTheHouse(bool carriedToTheEdge)
    {
        using var house = Playthrough.EnterFloor(1);
        var floor = house.View.floorDimensions[1];
        var bottle = house.Grab(house.Put(
            "{ use: kitchen/dishes/glass, art: kitchen/bottle, PouringPose: { spout: [0, 0.78] }, Glass: { amount: 100 } }", 9));
        var pose = bottle.Node.Require<PouringPose>();
        // Where the table shows one of the family low on the screen, their head is below the floor's own room; a head
        // on the floor may draw the vessel down before it is carried to the floor's edge.
        var (from, mouth) = carriedToTheEdge
            ? (floor.Y + 0.6f, new Vector2(10.3f, floor.Y + 0.9f))
            : (floor.Y + 0.1f, new Vector2(10.1f, floor.Y - 0.4f));
        house.Carry(new(10, from));
        for (var frame = 0; frame < 30; frame++)
        {
            pose.AimAt(mouth);
            house.Host.Step();
            Assert.Equal(floor, house.View.GetArea(bottle.Transform.Position));
        }

        // Brings the vessel within 0.02 of the area's lower edge, where even a slight drop through
        // leaning would take it out.
        house.Carry(new(10, floor.Y + 0.02f));
        for (var frame = 0; frame < 30; frame++)
        {
            pose.AimAt(mouth);
            house.Host.Step();
            Assert.Equal(floor, house.View.GetArea(bottle.Transform.Position));
        }

        house.Release();
    }

    /// <summary>
    /// An item's bottom is the offset from its position to its lower edge, so the sum is the height
    /// at which it stands.
    /// </summary>
    static void AssertOnFloor(Playthrough house, Dragable item) =>
        Assert.Equal(house.At(0, BackOfFloor).Y, item.Transform.Position.Y + item.bottom, 0.01);

    static void AssertViewSettles(Playthrough house, int floor)
    {
        // Four seconds let the camera come to rest; it must then stand level with the middle of
        // the floor, not merely report the right one.
        house.Wait(4);
        Assert.Equal(floor, house.View.currentFloor);
        Assert.Equal(house.At(0, 0).Y, house.Camera.Transform.Position.Y, 0.05);
    }
}
