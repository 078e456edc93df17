/// <summary>
/// Plays through the laundry on floor 0: the washer, the fan, the soap and the pets' corner. A new
/// house is entered for each test and disposed of after it. Things are poured by grabbing a packet
/// and holding it over its target, and the washer goes through open, load, shut, start and wait, in
/// that order.
/// </summary>
public sealed class LaundryTests : IDisposable
{
    readonly Playthrough house = Playthrough.EnterFloor(0, x: 18);

    public void Dispose() => house.Dispose();

    [Fact]
    public void AStainedTowelComesOutOfTheWashClean()
    {
        var door = house.Get<BoxDoors>("washer/door");
        house.Tap(door);
        var towel = house.Drag("blue towel", onto: "washer/load").Node.Require<Towel>();
        house.Drag("t-shirt", onto: "washer/load");
        house.Tap("washer/button");
        // The button was pressed with the door still open, so no wash may have begun and the stain
        // must be whole.
        Assert.Equal(1, towel.dirt.Color.A);

        house.Tap(door);
        house.Tap("washer/button");
        house.Wait(4.5f);
        house.Tap(door);
        // The wash is still running after 4.5 seconds, so the tap must leave the door shut. A
        // second later it opens.
        Assert.False(door.isOpen);

        house.Wait(1);
        house.Tap(door);
        house.Wait(1);
        house.Drag("t-shirt", onto: "clothes line");
        house.Drag(towel, onto: "laundry/hook");
        // The stain is cleaned by fading its alpha to 0; its renderer stays enabled.
        Assert.Equal((0, true), (towel.dirt.Color.A, towel.dirt.Enabled));
        Assert.Equal(Vector3.One, towel.Transform.WorldScale);

        house.Tap(door);
        house.Tap(door);
        // Shutting and opening the door once more must not sparkle again, so the sound may occur
        // just once in the whole list.
        Assert.Single(house.Sounds, "items/sparkle");
    }

    [Fact]
    public void TheFanWhirlsAndHumsFromOneTapToTheNext()
    {
        var whirl = house.Find("fan/whirl");
        house.Tap("fan");
        house.Wait(0.2f);
        Assert.NotEqual(0, whirl.Transform.Angles.Z);
        Assert.True(whirl.Require<AudioSource>().Audibility > 0);

        house.Tap("fan");
        Assert.Equal(0, whirl.Require<AudioSource>().Audibility);
    }

    [Fact]
    public void SoapPowderPoursOnlyWhileItIsHeldOverTheWasher()
    {
        var packet = house.Grab("soap-powder");
        var stream = house.Get<ParticleSystem>(packet);
        house.HoldOver(house.Get<TrigerArea>("soap tray"), seconds: 1);
        Assert.NotEmpty(stream.Particles);
        Assert.Equal(100, packet.Transform.Angles.Z, 1f);

        // Moves two units to the left while still holding the packet; the full second lets the
        // grains already in the air disappear.
        house.Carry(house.At(packet.Transform.Position.X - 2, 1), seconds: 1);
        Assert.Empty(stream.Particles);
    }

    [Fact]
    public void PetFoodFillsTheBowlWhichTheDogEmpties()
    {
        var bowl = house.Get<Glass>("dog bowl");
        house.Grab("pet-food");
        house.HoldOver(bowl, seconds: 1.5f);
        // The packet is carried away before it is released, and the bowl must then be full.
        house.Carry(house.At(23, -2));
        house.Release();
        Assert.Equal(Glass.Full, bowl.amount);

        house.Grab(bowl);
        house.HoldOver(house.Get<Mouth>("Character dog").Transform.Parent!.Node, seconds: 1.5f);
        Assert.Equal(0, bowl.amount);
    }

    [Fact]
    public void ThePetsEatTreatsAndSleepInTheirBeds()
    {
        var treat = house.Drag("treat jar", onto: house.Get<Mouth>("Character dog"));
        Assert.True(treat.IsDestroyed);

        // IsType accepts only Bed itself, so a holder of a derived type would fail.
        Assert.IsType<Bed>(house.Drag("Character dog", onto: "dog bed").holder);
        Assert.IsType<Bed>(house.Drag("Character cat", onto: "cat tree").holder);
    }
}
