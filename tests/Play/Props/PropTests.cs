/// <summary>What the props do at awkward moments. The rooms' tests play them the ordinary way.</summary>
public sealed class PropTests : IDisposable
{
    /// <summary>
    /// Has no braces of its own, so a test can splice it into a larger template and add further
    /// parts after it.
    /// </summary>
    const string Apple = "use: base/food, art: kitchen/apple";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so none shares its house with
    /// another, and Dispose ends it.
    /// </summary>
    readonly Playthrough house = Playthrough.EnterFloor(0, x: 11);

    public void Dispose() => house.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHotPlateLightsUnderItsFirstItemOnlyIfThatIsStillThere(bool lifted)
    {
        var plate = house.Put($$"""
            use: base/shelf
            Surface: { width: 1 }
            Kaitlente: { fire: flame }
            AudioSource: {}
            children:
              flame: { art: effects/sparkle }
              steam: { use: effects/steam }
              food: { {{Apple}} }
            """, 9);
        if (lifted)
            house.Grab(plate.Find("food")!);
        // The plate lights only after a while, within this second; food lifted straight away must
        // be found gone by then, and the flame stays dark.
        house.Wait(1);

        Assert.Equal(!lifted, plate.Find("flame")!.Require<SpriteRenderer>().Enabled);
    }

    [Fact]
    public void ASecondSliceDoesNotLockTheFirstInTheToaster()
    {
        var toaster = house.Put("""
            use: base/shelf
            Surface: { width: 2 }
            Toster: {}
            AudioSource: {}
            children: { steam: { use: effects/steam } }
            """, 9, -1);
        var first = house.Drag(house.Put($"{{ {Apple} }}", 9), onto: toaster);
        var second = house.Drag(house.Put($"{{ {Apple} }}", 9), onto: toaster);
        // The second slice is shut in as it lands; two seconds later both must be free, the first
        // as well as the one that came last.
        Assert.False(second.active);
        house.Wait(2);

        Assert.True(first.active && second.active);
    }

    [Fact]
    public void AnOverfullFridgeRestocksItsFirstThirtyItemsTimeAndAgain()
    {
        // Two more than the thirty that come back, so the check shows the limit at work.
        var stock = string.Join(", ", Enumerable.Range(0, 32).Select(i => $"apple#{i}: {{ {Apple} }}"));
        var fridge = house.Put($$"""
            BoxDoors: { allboxes: shelf }
            Fridge: { particles: stars }
            children:
              stars: { use: effects/sparkles }
              shelf: { use: base/shelf, Surface: { width: 1 }, children: { {{stock}} } }
            """, 9, -1);
        var (doors, shelf) = (fridge.Require<BoxDoors>(), house.Get<Box>(fridge));
        house.Wait(1.1f);

        for (var round = 0; round < 2; round++)
        {
            // ToArray takes a copy, since the list may change as its items are destroyed.
            foreach (var food in shelf.list.ToArray())
                food.Node.DestroyNow();
            doors.CloseDoors();
            doors.OpenDoors();
            house.Wait(0.1f);
            Assert.Equal(30, shelf.list.Count);
        }

        Assert.Null(house.Drag(shelf.list[^1], house.At(13, -2.6f)).holder);
    }

    [Fact]
    public void ABallBouncesDownInItsOwnTimeAndShrinksBackToItsSize()
    {
        var ball = house.Grab(house.Put($"{{ {Apple}, Ball: {{}} }}", 9));
        house.Carry(house.At(9, 2.15f), seconds: 0.5f);
        house.Release(wait: 0.54f);
        // The ball falls 4 units, from 2.15 to -1.85, and 0.54 seconds after its release it must
        // be about 1 unit above its resting height; a change to the fall or the bounce shows here.
        Assert.InRange(ball.Transform.Position.Y - house.At(9, -1.85f).Y, 0.9f, 1.1f);

        house.Wait(0.5f);
        Assert.Equal(house.At(9, -1.85f).Y, ball.Transform.Position.Y, 0.05f);
        Assert.Equal(Vector3.One, ball.Transform.LocalScale);
    }

    [Fact]
    public void ASprayPutDownWithinItsDelayNeverStarts()
    {
        var spray =
            house.Put($"{{ {Apple}, Spray: {{ StartDelay: 0.5 }}, children: {{ mist: {{ use: effects/mist }} }} }}", 9);
        var mist = house.Get<ParticleSystem>(spray);
        house.Grab(spray);
        // The second waited here is longer than the 0.5 of StartDelay, so a start that was not
        // called off would show.
        house.Release(wait: 1);
        Assert.False(mist.Emission);

        house.Grab(spray);
        house.Wait(0.6f);
        Assert.True(mist.Emission);
    }

    [Fact]
    public void WhatLiesInAClosedDrawerTakesNoTouchesAndSlidesOutWithIt()
    {
        var bolt = house.Item("workbench/bolt");
        var shut = bolt.Transform.Position.Y;
        Assert.False(bolt.active);

        house.Tap("workbench/slide");
        house.Wait(1);
        Assert.True(bolt.active && bolt.Transform.Position.Y < shut - 0.5f);
    }
}
