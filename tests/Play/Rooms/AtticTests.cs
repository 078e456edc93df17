/// <summary>The band, the easel, the trunk and the guest bed.</summary>
public sealed class AtticTests
{
    const string Boy = "Character boy";

    /// <summary>
    /// The camera starts at x, so each test picks the part of the attic it needs in view.
    /// </summary>
    static Playthrough Enter(float x = 4) => Playthrough.EnterFloor(3, x);

    [Theory]
    [InlineData("stage/xylophone")]
    [InlineData("stage/microphone")]
    public void APlaceOnTheStageSoundsWhileSomeoneStandsInIt(string place)
    {
        using var house = Enter();
        var (loop, notes) = (house.Get<AudioSource>(place), house.Find($"{place}/notes"));
        Assert.Equal(0, loop.Volume);

        house.Drag(Boy, onto: place);
        // The loops run even when nobody uses them, as the whole-band test checks, so being heard
        // is a matter of Volume and not of IsPlaying.
        Assert.True(loop is { IsPlaying: true, Volume: 1 });
        Assert.True(notes.ActiveSelf);

        house.Drag(Boy, house.At(3.2f, -2.8f));
        Assert.Equal(0, loop.Volume);
        Assert.False(notes.ActiveSelf);
    }

    [Theory]
    [InlineData("guitar", "HandLeft")]
    [InlineData("ukulele", "HandRight")]
    [InlineData("maraca", "HandRight")]
    [InlineData("tambourine", "HandLeft")]
    public void AnInstrumentSoundsWhileItIsInAHand(string instrument, string hand)
    {
        using var house = Enter();
        var loop = house.Get<AudioSource>(instrument);
        Assert.Equal(0, loop.Volume);

        house.Drag(instrument, onto: $"{Boy}/{hand}");
        Assert.True(loop is { IsPlaying: true, Volume: 1 });

        house.Drag(instrument, house.At(3.2f, -2.8f));
        Assert.Equal(0, loop.Volume);
    }

    [Theory]
    [InlineData("guitar")]
    [InlineData("maraca")]
    public void AnInstrumentThatIsPushedOutOfTheHandFallsSilent(string instrument)
    {
        using var house = Enter();
        house.Drag(instrument, onto: $"{Boy}/HandLeft");
        // The trumpet goes into the same hand and displaces the instrument, which is never dragged
        // away itself. This covers a way of leaving the hand that differs from the drag to the
        // floor above.
        house.Drag("trumpet", onto: $"{Boy}/HandLeft");

        Assert.Equal(0, house.Get<AudioSource>(instrument).Volume);
    }

    [Fact]
    public void TheWholeBandPlaysTogetherInLoopsOfOneLength()
    {
        using var house = Enter();
        string[] band = ["piano/seat", "guitar", "maraca", "stage/xylophone", "stage/microphone"];
        // ToList looks the sources up once, before anything is dragged, so the later checks read
        // the same objects wherever the instruments have gone.
        var loops = band.Select(name => house.Get<AudioSource>(name)).ToList();

        Assert.All(loops, loop => Assert.True(loop is { IsPlaying: true, Loop: true, KeepsTime: true }));
        // Loops of equal length that run from the start stay in step, whenever each one becomes
        // audible.
        Assert.Single(loops.DistinctBy(loop => loop.Clip!.Length));

        // The boy already sits at the piano, so with the guitar and the maraca in his hands he
        // accounts for three of the five loops.
        house.Drag("guitar", onto: $"{Boy}/HandLeft");
        house.Drag("maraca", onto: $"{Boy}/HandRight");
        house.Drag(house.Fetch("sister"), onto: "stage/xylophone");
        house.Drag(house.Fetch("dad"), onto: "stage/microphone");
        house.Tap("drum");
        Assert.All(loops, loop => Assert.True(loop is { Volume: 1, Audibility: > 0 }, $"{loop} is not heard."));
        Assert.Contains("band/drum", house.Sounds);
    }

    [Fact]
    public void ThePianoFollowsItsLidAndItsPlayer()
    {
        using var house = Enter();
        var tune = house.Get<AudioSource>("piano/seat");
        // The boy is on the seat and the lid is open from the start, hence full volume. With the
        // lid closed the tune drops to 0.2, and without a player to 0.
        Assert.Equal(1, tune.Volume);

        house.Tap("piano");
        Assert.Equal(0.2f, tune.Volume);
        house.Drag(Boy, house.At(6, -2.8f));
        Assert.Equal(0, tune.Volume);
        house.Tap("piano");
        house.Drag(Boy, onto: "piano/seat");
        Assert.Equal(1, tune.Volume);
    }

    [Fact]
    public void TheDrumBoomsUnlessSomethingLiesOnIt()
    {
        using var house = Enter();
        house.Tap("drum");
        house.Wait(1);
        house.Drag("trumpet", onto: "drum");
        house.Tap("drum");

        // The sound list keeps what was played earlier, so exactly one entry means that the second
        // tap, with the trumpet on the drum, was silent.
        Assert.Single(house.Sounds, "band/drum");
    }

    [Fact]
    public void EachPotPaintsInItsOwnColour()
    {
        using var house = Enter(x: -1.5f);
        var pots = house.Find("easel").GetAllInChildren<ColorSelector>();
        // y is raised before each stroke, so the first runs from height 0 to 0.2, the second from
        // 0.2 to 0.4, and the sixth from 1 to 1.2. Each pot thus gets its own band of the paper.
        var y = -0.2f;
        foreach (var pot in pots)
        {
            house.Tap(pot);
            y += 0.2f;
            house.Host.Drag(OnScreen(-4.7f, y), OnScreen(-2.6f, y + 0.2f));
        }

        var painted = house.Find("easel/paper").GetAllInChildren<SpriteRenderer>().Select(stroke => stroke.Color);
        // A stroke may leave several sprites of one colour. Distinct reduces them to one per
        // colour in order of appearance, so this checks the order of the strokes too.
        Assert.Equal(pots.Select(pot => pot.color), painted.Distinct());
        Assert.Equal(6, painted.Distinct().Count());
        // Drawing must not pan the room, so the camera is still where Enter put it.
        Assert.Equal(-1.5f, house.Camera.Transform.Position.X, 0.01f);

        Vector2 OnScreen(float x, float height) => house.Camera.WorldToScreen(new(x, height, 0));
    }

    [Fact]
    public void AStrokeEndsAlsoWhenTheHouseIsZoomedOutOverIt()
    {
        using var house = Enter(x: -1.5f);
        var paper = house.Camera.WorldToScreen(new(-3.6f, 0.3f, 0));
        house.Host.Press(paper);
        Assert.Equal(1, house.View.dragCount);

        // The finger is still down here, so the zoom interrupts a running stroke.
        Scenes.Find<ZoomManager>()!.OnClick();
        house.Wait(2);
        house.Host.Release(paper);
        // The count that the press raised to 1 must come back to 0, and the brush must stop
        // emitting, although the release comes after the zoom.
        Assert.Equal(0, house.View.dragCount);
        Assert.False(house.Get<Easel>("easel").particle.Emission);
    }

    [Fact]
    public void TheTrunkGivesUpItsToysOnceItIsOpen()
    {
        using var house = Enter(x: 0);
        var toys = house.Get<Box>("trunk/toys").list.Select(toy => toy.Node.Require<Dragable>()).ToList();
        Assert.DoesNotContain(toys, toy => toy.active);

        house.Tap("trunk");
        house.Wait(0.5f);
        // A null holder means that the toy came out and stayed where it was let go, in no box.
        foreach (var toy in toys)
            Assert.Null(house.Drag(toy, house.At(3, -2.9f)).holder);
    }

    [Fact]
    public void AGuestSleepsInTheBed()
    {
        using var house = Enter(x: 2);
        house.Drag(Boy, onto: "bed/sleeper");

        Assert.Contains("voices/boy/snore", house.Sounds);
    }
}
