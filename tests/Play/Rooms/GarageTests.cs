/// <summary>
/// Plays through the garage on floor 0, above all the conditions under which the car drives off and
/// how it returns. MakeReady brings the car to the point where only the key is missing; a test then
/// spoils one condition or none, drags the key to the ignition and watches Drive.carIsOut. Pump
/// serves both MakeReady and the flat tyre test, since pumping adds up over several goes. Each test
/// gets a house of its own, because xUnit creates a new instance for each.
/// </summary>
public sealed class GarageTests : IDisposable
{
    readonly Playthrough house = Playthrough.EnterFloor(0, x: 2);

    CarMoving Drive => house.Get<CarMoving>("CarMoving");

    public void Dispose() => house.Dispose();

    [Fact]
    public void APaintCanLetGoOverTheCarLandsInFrontOfIt()
    {
        var can = house.Drag(house.Get<ColorSpray>("garage").Node, house.At(2.6f, -1.5f));
        // Smaller Z is nearer the viewer, so the can must not lie behind the wings.
        Assert.InRange(can.Transform.Position.Z, -3, house.Find("CarMoving/wings").Transform.Position.Z);
    }

    [Fact]
    public void AReadyCarDrivesOffWithAllAboardAndComesBackToHandOverTheKey()
    {
        var driver = MakeReady();
        var riders = new[] { driver, house.Item("helmet"), house.Item("front tyre"), house.Item("battery") };
        // ToArray takes the positions now. A lazy query would read them only after the drive and
        // compare each rider with itself.
        var parked = riders.Select(rider => rider.Transform.Position).ToArray();
        var key = house.Drag("car-key", onto: "ignition");

        house.Host.StepUntil(() => Drive.carIsOut, withinSeconds: 2);
        house.PanTo(-1.5f);
        house.Wait(0.6f);
        house.Wait(3.6f);
        Assert.All([.. riders, key], rider => Assert.True(rider.Transform.Position.X < -25, $"{rider} stayed behind."));
        // The gate is shut while the car is away, so finding it open later shows that the
        // returning car opened it.
        house.Tap("gate");
        Assert.False(house.Get<BoxDoors>("gate").isOpen);

        house.Host.StepUntil(() => !Drive.carIsOut, withinSeconds: 7);
        house.Wait(3);
        Assert.True(house.Get<BoxDoors>("gate").isOpen);
        foreach (var (rider, place) in riders.Zip(parked))
            Assert.InRange(Vector3.Distance(rider.Transform.Position, place), 0, 0.02f);
        Assert.Same(driver.charakter, key.holder);
        Assert.Superset(
            new HashSet<string> { "garage/starter", "garage/engine", "garage/drive" }, house.Sounds.ToHashSet());
        Assert.False(Drive.carIsOut);

        // A second key turn is enough, so the trip has used up none of the preparations.
        house.Drag(key, onto: "ignition");
        house.Host.StepUntil(() => Drive.carIsOut, withinSeconds: 2);
    }

    [Theory]
    [InlineData("gate")]
    [InlineData("front-door")]
    [InlineData("rear-door")]
    [InlineData("engine bay")]
    [InlineData("luggage bay")]
    public void TheCarWaitsForEveryDoor(string door)
    {
        MakeReady();
        // One tap puts a single door in the wrong state: the gate, which MakeReady opened, is now
        // shut, and the engine bay, which it closed, is open.
        house.Tap(door);
        house.Drag("car-key", onto: "ignition");
        house.Wait(4);
        Assert.False(Drive.carIsOut);

        // The key stays in the ignition, so putting the door right is enough to start the car.
        house.Tap(door);
        house.Host.StepUntil(() => Drive.carIsOut, withinSeconds: 2.1f);
    }

    [Fact]
    public void AFlatTyreKeepsTheCarInUntilThePumpingAddsUp()
    {
        MakeReady(rearPumping: 1.5f);
        house.Drag("car-key", onto: "ignition");
        house.Wait(4);
        Assert.False(Drive.carIsOut);

        // 1.5 and 0.6 seconds make 2.1, the time that MakeReady gives a tyre by default. The pump
        // was put down in between, so the tyre must keep what it had.
        Pump("rear tyre", 0.6f);
        house.Host.StepUntil(() => Drive.carIsOut, withinSeconds: 2.1f);
    }

    [Theory]
    [InlineData("car-key")]
    [InlineData("driver's seat/dad")]
    public void TheDriveEndsWellWhenTheKeyOrTheDriverIsLiftedOut(string lifted)
    {
        MakeReady();
        house.Drag("car-key", onto: "ignition");
        house.Host.StepUntil(() => Drive.carIsOut);
        house.Drag(lifted, house.At(4, -2));

        house.Host.StepUntil(() => !Drive.carIsOut);
        // After an undisturbed drive the driver holds the key. Here nobody may end up with it.
        Assert.IsNotType<Character>(house.Item("car-key").holder);
    }

    [Fact]
    public void TheKeyShowsItsPlaceButStartsNothingWithoutTheBattery()
    {
        var key = house.Grab("car-key");
        house.Wait(0.3f);
        Assert.True(house.Get<SpriteRenderer>("car_key_place").Color.A > 0.5f);
        house.HoldOver("ignition");
        // Three seconds is longer than a ready car takes to leave, so silence here means that
        // nothing was started.
        house.Release(wait: 3);

        Assert.Equal(1.33f, key.Transform.Position.X, 0.001f);
        Assert.DoesNotContain("garage/starter", house.Sounds);

        house.Drag(key, onto: "key rack");
        // The rack turns the key upright as it takes it.
        Assert.Equal(90, key.Transform.Angles.Z, 0.1f);
    }

    [Fact]
    public void SprayingTurnsTheBodyAndTheDoorsTheCansColour()
    {
        var can = house.Grab("blue paint").Node.Require<ColorSpray>();
        house.HoldOver("car/paint", seconds: 8);

        // Only the body is sprayed, yet door and bonnet must follow. The red channel stands for
        // the whole colour, with 0.03 allowed for a blend that is not quite finished.
        Assert.All(["car/paint", "front-door", "bonnet"], part =>
            Assert.Equal(can.color.R, house.Get<SpriteRenderer>(part).Color.R, 0.03f));
    }

    [Fact]
    public void AStainIsWipedAwayAndComesBack()
    {
        var stain = house.Get<Dirt>("oil stain");
        house.Grab("garage/sponge");
        house.HoldOver(stain, seconds: 1);
        house.Release();
        Assert.Equal((0, false), (stain.alpha, stain.Active));

        // The stain comes back by itself within a minute, at full strength.
        house.Host.StepUntil(() => stain.Active, withinSeconds: 60);
        Assert.Equal(1, house.Get<SpriteRenderer>(stain).Color.A);
    }

    /// <summary>Does everything but put the key in, and returns the driver.</summary>
    Dragable MakeReady(float rearPumping = 2.1f)
    {
        // The tyres go onto the wheels before they are pumped, and the battery goes in before the
        // engine bay is tapped shut.
        house.Drag("front tyre", onto: "front wheel");
        house.Drag("rear tyre", onto: "rear wheel");
        Pump("front tyre", 2.1f);
        Pump("rear tyre", rearPumping);
        house.Drag("battery", onto: "battery place");
        house.Tap("engine bay");
        // The given name lets a test find him as "driver's seat/dad" once he is seated.
        var dad = house.Put("{ use: family/dad, name: dad }", 7, -1.6f);
        house.Drag("helmet", onto: dad.Find("Head/head")!);
        var driver = house.Drag(dad, onto: "driver's seat");
        house.Tap("gate");
        return driver;
    }

    void Pump(string tyre, float seconds)
    {
        house.Grab("pump");
        house.HoldOver(tyre, seconds);
        // The pump is carried clear of the tyre before it is let go, so that pumping ends with the
        // time asked for.
        house.Carry(house.At(3, -3));
        house.Release();
    }
}
