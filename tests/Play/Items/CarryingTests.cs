/// <summary>
/// Follows items from being picked up, through being carried, to where they come to rest, with
/// fingers or the mouse. Grab keeps the finger down until Release, while Drag does the whole
/// movement. The view keeps the carried items in dragableMovingObjects and their number in
/// dragCount, and many of the tests check that these are right again after an interruption. A
/// smaller Z means nearer to the player.
/// </summary>
public sealed class CarryingTests
{
    [Fact]
    public void AnItemFallsToTheFloorWithItsSoundsAndTheLowerOneStandsInFront()
    {
        using var house = Playthrough.EnterFloor(1);
        var (fallen, other) = (house.PutItem(12, use: "base/food"), house.PutItem(9, -2.4f));
        // Leaves out whatever sounded while the house was being set up.
        house.Sounds.Clear();
        house.Drag(fallen, to: house.At(9, 1));
        Assert.Equal(house.At(9, -1.85f).Y, fallen.Transform.Position.Y + fallen.bottom, 0.001);
        // The other item stands lower, at -2.4, and so in front. Dropping the first one at -2.9
        // below turns the order round.
        Assert.True(other.Transform.Position.Z < fallen.Transform.Position.Z);
        Assert.Equal(["items/pick-food", "items/drop-food"], house.Sounds.Where(name => name.StartsWith("items/")));

        house.Drag(fallen, to: house.At(9, -2.9f));
        Assert.True(fallen.Transform.Position.Z < other.Transform.Position.Z);
    }

    [Fact]
    public void WhatIsLetGoWhereWhatStandsOnTheFloorWouldHideItComesDownInFrontOfIt()
    {
        using var house = Playthrough.EnterFloor(1);
        var armchair = house.Put("{ use: base/furniture, art: living/armchair }", 9, -3);
        var mum = house.Fetch("mum", 13);
        var overArmchair = house.Drag(house.PutItem(10), to: house.At(9, 2));
        var overMum = house.Drag(house.PutItem(12), to: house.At(13, 2));
        // Let go well above the armchair's foot at -3, this item would by the usual order stand
        // behind it and be out of sight, so it is brought to the front.
        var hidden = house.Drag(house.PutItem(10), to: house.At(9.2f, -1.9f));
        // The same height but further to the side, where the armchair does not hide it, so the
        // usual order holds and it stays behind.
        var behind = house.Drag(house.PutItem(10), to: house.At(10, -1.9f));

        Assert.True(overArmchair.Transform.Position.Z < armchair.Transform.Position.Z);
        Assert.True(overMum.Transform.Position.Z < mum.Transform.Position.Z);
        Assert.All([overArmchair, overMum], item => Assert.Equal(house.View.floorDimensions[1], house.View.GetArea(item.Transform.Position)));
        Assert.True(hidden.Transform.Position.Z < armchair.Transform.Position.Z);
        Assert.True(behind.Transform.Position.Z > armchair.Transform.Position.Z);
    }

    [Fact]
    public void HeldAtTheEdgeAnItemScrollsTheViewButNeverLeavesItsFloor()
    {
        using var house = Playthrough.EnterFloor(2);
        var item = house.Grab(house.PutItem(11));
        house.Host.Move(new(Screen.Width, 0));
        house.Wait(6);
        // The tolerance is wide while the finger still holds the item at the edge, and narrow once
        // the view has come to rest.
        Assert.Equal(23.5, house.Camera.Transform.Position.X, 0.7);
        house.Host.Release(new(Screen.Width, 0));
        house.Wait(3);

        Assert.Equal(23.5, house.Camera.Transform.Position.X, 0.01);
        // It is the item's right edge, not its middle, that stops at 27.5.
        Assert.Equal(27.5, item.Transform.Position.X + item.bounds.XMax, 0.01);
        Assert.Equal(house.View.floorDimensions[2], house.View.GetArea(item.Transform.Position));
    }

    [Fact]
    public void EachFingerCarriesItsOwnItemAndCannotTakeAnothers()
    {
        using var house = Playthrough.EnterFloor(1);
        var (left, right) = (house.PutItem(9), house.PutItem(13));
        // A step of 112.5 pixels is one unit in the house.
        var (first, second, step) = (house.OnScreen(left), house.OnScreen(right), new Vector2(112.5f, 0));
        house.Host.Press(first, finger: 0);
        house.Host.Press(second, finger: 1);
        // The left item is already held by finger 0, so this press must take nothing. If finger 2
        // had a say, its move to the left would keep the item from ending at 10.
        house.Host.Press(house.OnScreen(left), finger: 2);
        house.Host.Move(first - step, finger: 2);
        house.Host.Move(first + step, finger: 0);
        house.Host.Move(second - step, finger: 1);

        Assert.Equal([left, right], house.View.dragableMovingObjects);
        Assert.Equal([10, 12], [MathF.Round(left.Transform.Position.X, 2), MathF.Round(right.Transform.Position.X, 2)]);
    }

    [Fact]
    public void TheMouseCarriesItemsAndPressesButtons()
    {
        using var house = Playthrough.EnterFloor(1);
        var item = house.PutItem(10);
        Click(house.OnScreen(item), new(112.5f, 0));
        Assert.Equal(11, item.Transform.Position.X, 0.01);

        // The button is drawn by the HUD's own camera, so its place on the screen must come from
        // that one. The way is zero: a plain click.
        Click(house.Get<Camera>("Hud Camera").WorldToScreen(house.Find("up_button").Transform.Position), default);
        Assert.Equal((2, 0), (house.View.currentFloor, house.View.dragCount));

        // Press and release are both reported before the first step, so even a click that falls
        // between two frames must count, movement included.
        void Click(Vector2 at, Vector2 way)
        {
            Input.ReportMouseButton(down: true, at);
            Input.ReportMouseButton(down: false, at + way);
            house.Host.Step(4);
        }
    }

    [Fact]
    public void AFingerLiftedDuringAFloorChangeStillDropsItsItem()
    {
        using var house = Playthrough.EnterFloor(1);
        var item = house.Grab(house.PutItem(10));
        // The floor change is still under way when the finger is lifted.
        house.View.GoUp();
        house.Release();
        Assert.Equal((false, 0), (item.moving, house.View.dragCount));
    }

    [Fact]
    public void LeavingTheHouseDropsWhatIsCarriedOnce()
    {
        using var house = Playthrough.EnterFloor(1);
        var item = house.Grab(house.PutItem(10));
        var drops = 0;
        item.OnThisDroped += () => drops++;
        // Raises the count from 1 to 2. One drop brings it to 1, and a second drop of the same
        // item would show as 0.
        house.View.dragCount++;

        house.View.ReleaseAllObjects();
        house.View.ReleaseAllObjects();
        house.Release();
        Assert.Equal((1, false, 1), (drops, item.moving, house.View.dragCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemDestroyedUnderTheFingerIsLetGo(bool fading)
    {
        // Both ways leave the item gone before the finger is lifted, since the wait of 0.3
        // outlasts the fading of 0.2.
        using var house = Playthrough.EnterFloor(1);
        var item = house.Grab(house.PutItem(10));
        if (fading)
            item.Destroy(0.2f);
        else
            item.Node.Destroy();
        house.Wait(0.3f);
        house.Release();

        Assert.Empty(house.View.dragableMovingObjects);
        Assert.Equal(0, house.View.dragCount);
    }

    [Fact]
    public void APortalTakesAnItemAndTheViewToAnotherFloor()
    {
        using var house = Playthrough.EnterFloor(1);
        var item = house.PutItem(10);
        item.portal = house.Put("{ PortalManager: {}, children: { Destination: { position: [0, 13.6] } } }", 12.5f);
        // Where the item is let go does not matter: it arrives at the portal's 12.5, not at 9.
        house.Drag(item, to: house.At(9, 0));
        house.Wait(2);

        Assert.Equal(3, house.View.currentFloor);
        Assert.Equal(0, Vector2.Distance(new(12.5f, 0), house.Camera.Transform.Position.XY), 0.05);
        Assert.Equal(new(12.5f, -2.6f, -0.44f), item.Transform.Position, (a, b) => Vector3.Distance(a, b) < 0.02f);
        // The journey must leave the item at full size and free to be grabbed again.
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
        Assert.Same(item, house.Grab(item));
    }

    [Fact]
    public void AnItemCanHumWhileItIsCarried()
    {
        using var house = Playthrough.EnterFloor(1);
        var item = house.Grab(house.PutItem(10, more: "DragableSounds: { DragLoop: toys/wheels, LoopDelay: 0.2 }"));
        var source = item.Node.Require<AudioSource>();
        // The hum waits for its delay, so it is silent right after the grab, and it must stop as
        // soon as the item is let go.
        Assert.False(source.IsPlaying);
        house.Wait(5);
        Assert.True(source.IsPlaying);
        house.Release();
        Assert.False(source.IsPlaying);
    }
}
