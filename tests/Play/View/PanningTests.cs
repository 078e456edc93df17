/// <summary>
/// Tests moving the view through the house by swipes, buttons, the lift and the zoomed-out picture.
/// Most tests enter a floor, make one gesture, wait for the change to end and pass the result to
/// AssertView, which compares camera, lift and buttons. Heights follow from the floor, with floor 3
/// at 0 and 6.8 units between floors, while the view's x starts at 11 unless a test asks otherwise.
/// </summary>
public sealed class PanningTests
{
    [Fact]
    public void TheViewFollowsTheFingerAndStopsAtBothWalls()
    {
        using var house = Playthrough.EnterFloor(1);
        // The view moves against the finger: 225 pixels to the left are 2 units, from x 11 to 13.
        // The 20 pixels upwards are too few to change floor.
        house.Swipe(new(-225, 20));
        AssertView(house, x: 13, floor: 1);

        // Aims far past the wall, so the view must stop at its limit; the limits lie 12.5 units to
        // each side of 11.
        house.PanTo(100);
        AssertView(house, x: 23.5f, floor: 1);
        house.PanTo(-100);
        AssertView(house, x: -1.5f, floor: 1);
    }

    /// <summary>
    /// With 112.5 pixels to a unit, 130 pixels are about 1.16 units and change the floor, while 100
    /// are about 0.89 and don't. An upward swipe goes down a floor, and the last two rows stay put
    /// at the ends of the house.
    /// </summary>
    [Theory]
    [InlineData(1, 130, 0)]
    [InlineData(2, -130, 3)]
    [InlineData(3, 130, 2)]
    [InlineData(1, 100, 1)]
    [InlineData(0, 130, 0)]
    [InlineData(3, -130, 3)]
    public void ASwipeOfMoreThanAUnitChangesFloor(int from, float pixelsUp, int to)
    {
        using var house = Playthrough.EnterFloor(from);
        house.Swipe(new(0, pixelsUp));
        house.Wait(1);
        AssertView(house, x: 11, to);
    }

    [Fact]
    public void TheFloorButtonsGoThroughTheHouseAndGreyOutAtItsEnds()
    {
        using var house = Playthrough.EnterFloor(0);
        house.Tap("down_button");
        house.Tap("up_button");
        // Read while the ride from floor 0 is under way: the down button turns active only on
        // arrival, which AssertView checks after the wait.
        Assert.False(house.Get<GameButton>("down_button").isActive);
        house.Wait(2);
        AssertView(house, x: 11, floor: 1);

        house.GoToFloor(3);
        AssertView(house, x: 11, floor: 3);
        Assert.EndsWith("up-off", house.Get<SpriteRenderer>("up_button").Sprite!.Name);
    }

    [Fact]
    public void ASwipeMayStartInTheOpenLift()
    {
        using var house = Playthrough.EnterFloor(1);
        var middle = Screen.Size / 2;
        // Drags from the exact middle of the screen, where the lift stands at x 11, instead of
        // letting Swipe choose the start.
        house.Host.Drag(middle, middle - new Vector2(225, 0));
        house.Wait(1);
        AssertView(house, x: 13, floor: 1);
    }

    [Fact]
    public void TheLiftCarriesWhatIsPutInIt()
    {
        using var house = Playthrough.EnterFloor(1);
        var apple = house.Drag(house.PutItem(10), onto: "elevator_box");
        house.Tap("Liftas 2/up");
        house.Wait(1);
        // In mid ride the apple can't be picked up and no stop may be open.
        Assert.False(apple.active);
        Assert.DoesNotContain(Scenes.FindAll<ElevatorStop>(), stop => stop.isOpen);

        house.Wait(2);
        AssertView(house, x: 11, floor: 2);
        // The stops are numbered one above the floors, so floor 2 has Liftas 3.
        Assert.True(house.Get<ElevatorStop>("Liftas 3").isOpen);
        house.Drag(apple, to: house.At(12, -2.5f));
        // The apple's lower edge, its position plus bottom, has to rest at -2.55 and not its
        // centre.
        Assert.Equal(house.At(12, -2.55f).Y, apple.Transform.Position.Y + apple.bottom, 0.01);
    }

    [Fact]
    public void ZoomedOutTheViewPansOnlyOverTheHouseAndATapPicksAFloor()
    {
        using var house = ZoomedOut(floor: 2);
        Assert.Equal((15, new Vector2(11, -6.8f)), (house.Camera.Size, house.Camera.Transform.Position.XY), Near);
        Assert.False(house.Camera.View.Overlaps(house.Get<SpriteRenderer>("paperParent").Bounds));

        Screen.Fit(4, 3);
        house.Swipe(new(200, 600));
        house.Wait(1);
        // The upward swipe brings the view down to -20.4, the height of floor 0, while its
        // sideways part of 200 pixels has no effect.
        Assert.Equal((15, new Vector2(11, -20.4f)), (house.Camera.Size, house.Camera.Transform.Position.XY), Near);

        // A height of -14 falls on floor 1, whose middle is at -13.6. The x of 3 only places the
        // tap, as the view comes back to 11.
        house.Host.Tap(house.Camera.WorldToScreen(new(3, -14, 0)));
        house.Wait(2);
        AssertView(house, x: 11, floor: 1);

        static bool Near((float Size, Vector2 At) a, (float Size, Vector2 At) b) =>
            a.Size == b.Size && Vector2.Distance(a.At, b.At) < 0.02f;
    }

    [Fact]
    public void ATapOnTheSkyZoomsInOnTheTopFloor()
    {
        using var house = ZoomedOut(floor: 2);
        house.Host.Tap(house.Camera.WorldToScreen(new(11, 7, 0)));
        house.Wait(2);
        AssertView(house, x: 11, floor: 3);
    }

    [Fact]
    public void AHouseLeftInMidChangeTakesTouchesAgain()
    {
        using var house = Playthrough.EnterFloor(1);
        house.Tap("up_button");
        house.View.Node.SetActive(false);
        house.View.Node.SetActive(true);
        // The node was switched off in mid change, so Starting has to put view and lift back on
        // floor 1 and let touches through again.
        house.View.Starting(1, Moving.ButtonXFor(11));

        house.Swipe(new(-225, 0));
        AssertView(house, x: 13, floor: 1);
        Assert.True(house.Get<ElevatorStop>("Liftas 2").isOpen);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(21, 9)]
    public void TheHudKeepsToTheCornersOfAnyScreen(int width, int height)
    {
        using var house = Playthrough.EnterFloor(1);
        Screen.Fit(width, height);
        house.Wait(0.1f);

        var corner = house.Get<Camera>("Hud Camera").WorldToScreen(house.Find("down_button").Transform.Position);
        // Screen.Size is itself a corner of the screen, so the button must lie 60 to 100 pixels
        // from it whatever the shape.
        Assert.InRange(Vector2.Distance(corner, Screen.Size), 60, 100);
        Assert.Equal(3.2f, house.Camera.Size);
    }

    static Playthrough ZoomedOut(int floor)
    {
        // Enters at x 4, away from the middle, so the callers that expect 11 also show that
        // zooming centres the view.
        var house = Playthrough.EnterFloor(floor, x: 4);
        Scenes.Find<ZoomManager>()!.OnClick();
        house.Wait(2);
        return house;
    }

    /// <summary>The camera, the lift and the buttons all agree on the floor.</summary>
    static void AssertView(Playthrough house, float x, int floor)
    {
        Assert.Equal(3.2f, house.Camera.Size);
        Assert.Equal(x, house.Camera.Transform.Position.X, 0.05);
        // Floor 1 gives 6.8 * (1 - 3) = -13.6.
        Assert.Equal(6.8 * (floor - 3), house.Camera.Transform.Position.Y, 0.05);
        Assert.Equal((floor, floor), (house.View.currentFloor, house.Get<LiftasManager>("lift").currentFloor));
        // A button is active only if there is a floor to go to: none lies above 3 or below 0.
        Assert.Equal(floor < 3, house.Get<GameButton>("up_button").isActive);
        Assert.Equal(floor > 0, house.Get<GameButton>("down_button").isActive);
    }
}
