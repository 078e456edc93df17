/// <summary>The children's room and the parents' bedroom.</summary>
public sealed class BedroomTests
{
    const int Floor = 2;
    const string Sister = "Character sister";

    [Fact]
    public void EveryBedTakesASleeperWhoCanBeWokenAgain()
    {
        using var house = Playthrough.EnterFloor(Floor, x: 0);
        // The same sister goes from bed to bed, so from the second bed on she is also lifted out
        // of the one before.
        foreach (var bed in (string[])["bunk-bed/upper", "bunk-bed/lower", "cot/mattress", "bed/far", "bed/near"])
        {
            var sleeper = house.Drag(Sister, onto: bed);
            Assert.Same(sleeper, house.Get<Bed>(bed).characterInBed);
            Assert.True(house.Get<EyeCovers>(sleeper).isSleeping);
        }

        house.Drag(Sister, house.At(9, -2.5f));
        Assert.False(house.Get<EyeCovers>(Sister).isSleeping);
    }

    [Fact]
    public void TheLampsGoOutAndComeOnAgain()
    {
        using var house = Playthrough.EnterFloor(Floor, x: 3);
        foreach (var lamp in (string[])["night-light", "left-lamp", "right-lamp"])
        {
            house.Tap(lamp);
            // The lamps are lit at the start, so the first tap puts them out.
            Assert.False(house.Find($"{lamp}/light").ActiveSelf);
            house.Tap(lamp);
            Assert.True(house.Find($"{lamp}/light").ActiveSelf);
        }
    }

    [Fact]
    public void TheCurtainsSwayAndRustle()
    {
        using var house = Playthrough.EnterFloor(Floor, x: 5);
        house.Tap("parents/curtains");
        // The sway is caught in motion: 0.3 seconds after the tap the curtain must stand at an
        // angle.
        house.Wait(0.3f);
        Assert.NotEqual(0, house.Find("parents/curtains/left").Transform.LocalAngles.Z);
        Assert.Contains("doors/curtains", house.Sounds);
    }

    [Fact]
    public void TheBallBouncesBeforeItRests()
    {
        using var house = Playthrough.EnterFloor(Floor, x: 0);
        var ball = house.Grab("children/ball");
        house.Carry(house.At(9, 1));
        // No waiting here, so that the loop below sees the fall from its first frame.
        house.Release(wait: 0);

        var heights = new List<float>();
        for (var frame = 0; frame < 70; frame++)
        {
            house.Host.Step();
            heights.Add(ball.Transform.Position.Y);
        }

        // Each height is paired with the next one. Heights of 0.10 and then 0.15 make a rise of
        // 0.05, which counts as a bounce, while a ball that only falls yields no such pair.
        Assert.Contains(heights.Zip(heights.Skip(1)), step => step.Second > step.First + 0.02f);
        // The last of the 70 frames must find the ball at rest on its destination, so a longer
        // bounce would fail here.
        Assert.Equal(ball.destinationPoint.Y, heights[^1], 0.01f);
        Assert.Single(house.Sounds, "toys/bounce");
    }

    [Theory]
    [InlineData("helicopter", "blur", "toys/helicopter")]
    [InlineData("parachutist", "floating", "toys/parachute")]
    public void AFlyingToySinksSlowlyAndLands(string toy, string flightPicture, string sound)
    {
        using var house = Playthrough.EnterFloor(Floor, x: 5);
        var item = house.Grab(toy);
        house.Carry(house.At(9, 1));
        house.Release(wait: 1);
        Assert.True(house.Find($"{toy}/{flightPicture}").ActiveSelf);
        // Let go at height 1, the toy must still be between 0.5 and -1 after a second: it has
        // begun to sink but has not dropped straight down.
        Assert.InRange(item.Transform.Position.Y, house.At(0, -1).Y, house.At(0, 0.5f).Y);

        // That makes four seconds since the release, enough to land and to swap the flight picture
        // back.
        house.Wait(3);
        Assert.False(house.Find($"{toy}/{flightPicture}").ActiveSelf);
        Assert.Equal(item.destinationPoint.Y, item.Transform.Position.Y, 0.05f);
        Assert.Contains(sound, house.Sounds);
    }

    [Fact]
    public void TheHelicopterComesToRestInAHand()
    {
        using var house = Playthrough.EnterFloor(Floor, x: 0);
        var helicopter = house.Drag("helicopter", onto: $"{Sister}/HandRight");

        // A hand ends the flight at once: the character is the holder and the rotor sound is off.
        Assert.IsType<Character>(helicopter.holder);
        Assert.False(house.Get<AudioSource>(helicopter).IsPlaying);
    }

    [Fact]
    public void TheSkateboardCarriesItsRider()
    {
        using var house = Playthrough.EnterFloor(Floor, x: 0);
        // She is first set down away from the board, then put on it, so that she boards by a drag
        // of her own.
        house.Drag(Sister, house.At(2, -2.2f));
        var rider = house.Drag(Sister, onto: "skateboard");
        var board = house.Drag("skateboard", house.At(2, -2.3f));

        Assert.Equal(2, board.Transform.Position.X, 0.05f);
        // Only the board was dragged, so the rider's position shows that she is carried along.
        Assert.Equal(2, rider.Transform.Position.X, 0.05f);
        Assert.False(rider.charakter!.moveLegs);
    }

    /// <summary>
    /// The things are let go at bare coordinates, not aimed at a box, so each row tests how far the
    /// place reaches out for them.
    /// </summary>
    [Theory]
    [InlineData("rocket", -4.5f, -1.75f, "toy-chest/inside")]
    [InlineData("rocket", 2.55f, -1, "children/table/top")]
    [InlineData("rocket", 4.2f, -2, "bed/cover")]
    [InlineData(Sister, -1.1f, -1, "skateboard")]
    public void ALowPlaceCatchesWhatIsLetGoNearIt(string thing, float x, float y, string place)
    {
        using var house = Playthrough.EnterFloor(Floor, x: 0);
        // Only the first row needs the chest open; for the others the tap makes no difference.
        house.Tap("toy-chest");
        Assert.Same(house.Get<Box>(place), house.Drag(thing, house.At(x, y)).holder);
    }

    [Fact]
    public void TheAlarmClockRingsOnAfterItIsPutDown()
    {
        using var house = Playthrough.EnterFloor(Floor, x: 3);
        var bell = house.Get<AudioSource>("alarm-clock");
        house.Drag("alarm-clock", onto: "right-bedside/surface");
        Assert.True(bell.IsPlaying);
        // The bell must outlast being put down, yet stop by itself within two seconds.
        house.Wait(2);
        Assert.False(bell.IsPlaying);
    }

    [Fact]
    public void ABookOpensInAHand()
    {
        using var house = Playthrough.EnterFloor(Floor, x: 0);
        house.Drag("storybook", onto: $"{Sister}/HandRight");
        // A picture can be hidden by its renderer or by its node, so the open one needs both
        // switched on, and the closed one must lack at least one of them.
        Assert.True(house.Get<SpriteRenderer>("storybook/open") is { Enabled: true, Node.ActiveSelf: true });
        Assert.False(house.Get<SpriteRenderer>("storybook/closed") is { Enabled: true, Node.ActiveSelf: true });
    }

    [Theory]
    [InlineData("left-bedside", "torch", false)]
    [InlineData("vanity", "medal", false)]
    [InlineData("cabinet", "comb", false)]
    [InlineData("bathroom/basin", "hand-mirror", false)]
    [InlineData("toy-chest", "robot", false)]
    [InlineData("wardrobe", "crown", true)]
    public void WhatIsPutAwayIsReachedOnlyWhileItsPlaceIsOpen(string place, string thing, bool startsOpen)
    {
        using var house = Playthrough.EnterFloor(Floor);
        var item = house.Item($"{place}/{thing}");
        // The wardrobe starts open, so one extra tap closes it, and every row reaches the next
        // check with its place shut.
        if (startsOpen)
            house.Tap(place);
        Assert.False(item.active);

        house.Tap(place);
        // The item can be grabbed only when the opening has finished.
        house.Wait(1.2f);
        Assert.Same(item, house.Grab(item));
    }
}
