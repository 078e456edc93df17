/// <summary>
/// Plays through the living room on floor 1, where most checks compare a thing before and after a
/// tap, a drop or a wait. The house is entered anew for each test and disposed of after it. Sound
/// sources, particles and positions are read straight from the scene, so the waits between steps
/// decide what is seen.
/// </summary>
public sealed class LivingRoomTests : IDisposable
{
    readonly Playthrough house = Playthrough.EnterFloor(1, x: 20);

    public void Dispose() => house.Dispose();

    [Fact]
    public void TheCartoonRunsOnlyWhileTheTelevisionIsOn()
    {
        var (bunny, cover) = (house.Find("tv/bunny").Transform, house.Get<SpriteRenderer>("tv/cover"));
        Assert.False(BunnyMoves());

        house.Tap("tv");
        Assert.True(BunnyMoves());
        Assert.Equal(0, cover.Color.A);
        Assert.Contains("music/tv", house.Sounds);

        house.Tap("tv");
        Assert.False(BunnyMoves());
        Assert.Equal(1, cover.Color.A);

        // Lets 0.7 seconds pass on each call and reports whether the bunny has moved, so calling
        // it also moves the game on.
        bool BunnyMoves()
        {
            var before = bunny.Position;
            house.Wait(0.7f);
            return bunny.Position != before;
        }
    }

    [Fact]
    public void EachDiscPlaysItsOwnTuneInPlaceOfTheLast()
    {
        var speaker = house.Get<AudioSource>("turntable");
        Dragable disc = null!;
        for (var tune = 1; tune <= 4; tune++)
        {
            disc = house.Drag("disc-rack", onto: "turntable");
            house.Wait(1.2f);
            // The rack must give its discs in order: the third one dragged has to play
            // music/disc-3.
            Assert.Equal(($"music/disc-{tune}", true), (speaker.Clip?.Name, speaker.IsPlaying));
            // The new disc takes the place of the last, so the turntable's box holds one and not a
            // growing pile.
            Assert.Single(house.Get<Box>("turntable").list);
        }

        house.Drag(disc, house.At(19.5f, -2.8f));
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void LogsFeedTheFireAndNeverRunOut()
    {
        var fire = house.Get<Fire>("fireplace");
        for (var log = 0; log < 14; log++)
        {
            // Three seconds pass before each log, and the size is read after them, so the growth
            // measured is the log's own. Even the fourteenth must still make the fire larger.
            house.Wait(3);
            var before = fire.size;
            Assert.False(house.Drag("log-basket", onto: "hearth").active);
            Assert.True(fire.size > before);
        }
    }

    [Fact]
    public void FishFoodIsSprinkledOverTheAquariumWhichBubblesAtATap()
    {
        house.Tap("aquarium");
        Assert.NotEmpty(house.Get<ParticleSystem>("aquarium/bubbles").Particles);

        var flakes = house.Get<ParticleSystem>(house.Grab("fish-food"));
        Assert.Empty(flakes.Particles);
        house.HoldOver("aquarium/surface", seconds: 1);
        Assert.NotEmpty(flakes.Particles);
    }

    [Fact]
    public void TheLaptopPlaysWhileItIsOpenAndSomeoneSitsAtIt()
    {
        var game = house.Get<AudioSource>("laptop/stars");
        house.Tap("laptop");
        house.Drag("Character grandma", onto: "living/stool");
        // The laptop starts open, so the first tap shut it, and a sitter alone must not start the
        // game.
        Assert.False(game.IsPlaying);

        house.Tap("laptop");
        Assert.True(game.IsPlaying);

        house.Drag("Character grandma", onto: "living/armchair");
        Assert.False(game.IsPlaying);
    }

    [Theory]
    [InlineData("living/floor-lamp")]
    [InlineData("living/toadstool-lamp")]
    [InlineData("kitchen/lamp")]
    public void ATapSwitchesALampOff(string lamp)
    {
        // Relies on the lamps being lit when the house is entered, since a single tap has to leave
        // them off.
        house.Tap(lamp);
        Assert.False(house.Get<Lempa>(lamp).lightOn);
    }
}
