/// <summary>
/// Checks how liquid passes between vessels, mouths and taps: the amount, the mixed colour, the
/// place of the stream and the time that drinking takes. The tests in the house pick up a vessel or
/// tap a fixture through Playthrough, let time pass and then read the Glass, the stream or the tap.
/// A mouth is a Glass as well, so drinking is timed by the same onStart and onEnd events as
/// pouring.
/// </summary>
public sealed class FluidTests
{
    /// <summary>How far the drawing's box may stand out past the spout, round its corners.</summary>
    const float Leeway = 0.3f;

    /// <summary>
    /// Turns the pixels in Taps into world units: 70, -186 lies 0.7 to the right of the fixture's
    /// origin and, as the test flips the sign of y, 1.86 above it.
    /// </summary>
    const float PixelsPerUnit = 100;

    /// <summary>On which floor each is, and what must be opened to reach it.</summary>
    public static TheoryData<int, string, string?> Pourers => new()
    {
        { 1, "fridge/lemonade", "fridge" }, { 1, "fridge/milk-rack", "fridge" }, { 1, "kitchen/kettle", null },
        { 1, "kitchen/pot", null }, { 1, "counter/bottle", "counter/cupboard" }, { 1, "Character dad/mug", null },
        { 1, "living/teapot", null }, { 1, "living/juice", null }, { 1, "sideboard/cup", "sideboard" },
        { 3, "garden/lemonade", null }, { 3, "garden/tumbler", null }, { 2, "children/baby-bottle", null },
        { 2, "parents/teacup", null }, { 0, "garage/bucket", null }, { 0, "workbench/thermos", null },
    };

    /// <summary>Each tap with the points of its drawing, in its pixels, where its handles and its spout are drawn.</summary>
    public static TheoryData<int, string, int[]> Taps => new()
    {
        { 0, "laundry/sink", [70, -186, 0, -250, 46, -220] },
        { 1, "kitchen/counter", [-128, -179, -84, -179, -66, -218, -106, -222] },
        { 2, "bathroom/basin", [22, -176, -22, -198, 0, -180] },
        { 2, "bathroom/tub", [-126, -179, -66, -179, -60, -230, -96, -200] },
        { 2, "bathroom/shower", [62, -240, 0, -390] },
    };

    public static TheoryData<int, string, string?> Drinks => new()
    {
        { 1, "juicer/glass", null }, { 1, "Character dad/mug", null }, { 1, "counter/bottle", "counter/cupboard" },
        { 1, "living/juice", null }, { 3, "garden/tumbler", null }, { 2, "parents/teacup", null },
        { 2, "children/baby-bottle", null }, { 2, "bathroom/tumbler", null },
    };

    [Fact]
    public void OneGlassPoursIntoAnotherAndTheColoursMix()
    {
        using var house = Playthrough.EnterFloor(1);
        var (red, blue) = (PutGlass(house, 13, 0.9f, "#ff0000"), PutGlass(house, 9.5f, 0.3f, "#0000ff"));
        var (starts, ends) = (0, 0);
        blue.onStart += () => starts++;
        blue.onEnd += () => ends++;

        house.Grab(red);
        house.HoldOver(blue, seconds: 0.3f);
        // DeltaAngle brings the angle near zero, so 325 degrees counts as a lean of 35, and Abs
        // accepts a lean to either side; anything from 20 to 50 passes.
        Assert.Equal(35, MathF.Abs(Maths.DeltaAngle(0, red.Transform.Angles.Z)), 15.0);
        Assert.True(red.particles!.Emission);
        // Carrying the red glass away is what ends the pouring; onEnd must have come exactly once
        // by the time the glass stands upright again.
        house.Carry(house.At(13, -2.6f));
        house.Release(wait: 1.5f);

        // Blue gains 0.3 on top of its 0.3, while red falls from 0.9 to 0.5, so one amount cannot
        // be worked out from the other. Blue is then half red and half blue, which puts both
        // channels near 127.
        Assert.Equal(0.6, blue.amount, 0.01);
        Assert.Equal(0.5, red.amount, 0.03);
        Assert.InRange(blue.color.R, 115, 128);
        Assert.InRange(blue.color.B, 115, 128);
        Assert.Equal((Color)blue.color, blue.spr!.Color);
        Assert.Equal((1, 1, 0, false), (starts, ends, red.Transform.Angles.Z, red.particles.Emission));
    }

    [Fact]
    public void TheLiquidRisesFromItsBottomToWhereItIsDrawn()
    {
        using var house = Playthrough.EnterFloor(1);
        var glass = PutGlass(house, 10, 1, "#ff0000");
        var drawn = glass.Node.Drawing!.Part("liquid")!;
        // The glass's bounds are in world space and the part's own are relative to its pivot, so
        // position and pivot are added before the corners are compared.
        var (full, origin) = (glass.spr!.Bounds, glass.Transform.Position.XY + drawn.Pivot);
        Assert.Equal(0, Vector2.Distance(drawn.Sprite.Bounds.Max + origin, full.Max), 0.001);

        glass.setAmount(Glass.Full / 2);
        Assert.Equal(full.Y, glass.spr.Bounds.Y, 0.001);
        Assert.Equal(full.Height / 2, glass.spr.Bounds.Height, 0.001);
    }

    [Fact]
    public void MixingFromASourceCutsAndFromAMachineRounds()
    {
        using var host = new TestHost();
        var water = host.Build("WaterFlow: { color: '#ff0000', fillSpeed: 10 }").Require<WaterFlow>();
        Glass White(float level) => host.Build($"Glass: {{ amount: {level} }}").Require<Glass>();
        var (dry, cut, rounded) = (White(0), White(0.6f), White(0.6f));

        // The source is not active yet, so this glass takes nothing and stays white, with green at
        // 255.
        dry.FillObject(water);
        water.active = true;
        cut.FillObject(water);
        rounded.pourFluid(10, new(1, 0, 0));
        // Both figures fit 0.1 of red joining 0.6 of white: green is 255 × 0.6 / 0.7 = 218.57,
        // which cutting makes 218 and rounding 219. Merging the two ways of mixing would fail
        // here.
        Assert.Equal([255, 218, 219], [dry.color.G, cut.color.G, (int)rounded.color.G]);
        Assert.Throws<NotSupportedException>(() => water.FillObject(cut));
    }

    /// <summary>
    /// Held beside a glass on either side, a vessel leads with its spout: the stream starts at its foremost edge
    /// towards the glass, and every drop that comes down to the glass's mouth falls into it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pourers))]
    public void EachPourerPoursFromItsSpoutIntoAGlassOnEitherSide(int floor, string path, string? shut)
    {
        using var house = Playthrough.EnterFloor(floor);
        if (shut is not null)
        {
            house.Tap(shut);
            house.Wait(0.5f);
        }

        var source = house.Grab(path);
        foreach (var side in (int[])[-1, 1])
        {
            var vessel = source.Node.Require<Glass>();
            vessel.setAmount(Glass.Full);
            var receiver = PutGlass(house, source.Transform.Position.X + 1.6f, 0, "#ffffff");
            var brim = receiver.Node.Find("brim")!.Require<Collider>().Bounds;
            house.Carry(brim.Center - source.ActivePoint.XY + new Vector2(side * 0.25f, source.bottom), seconds: 0.7f);

            var (stream, drawn) = (vessel.particles!, source.Node.Drawing!.Bounds);
            // Multiplying x by this sign makes the edge nearer the glass the largest on either
            // side: with the glass on the left, corners at 4 and 5 become -4 and -5, and Max picks
            // the left one.
            var toward = MathF.Sign(receiver.Transform.Position.X - source.Transform.Position.X);
            var foremost = ((Vector2[])[drawn.Min, drawn.Max, new(drawn.X, drawn.YMax), new(drawn.XMax, drawn.Y)])
                .Select(corner => source.Transform.ToWorld(new(corner, 0)).X * toward).Max();
            Assert.True(foremost - stream.Transform.Position.X * toward < Leeway, $"{path} pours from behind its spout");
            var mouth = PouringPose.MouthOf(receiver.Node);
            var halfWidth = receiver.Node.Drawing!.Bounds.Width / 2;
            // Only drops already below the mouth's height count, and there must be some, as
            // Assert.All passes on an empty list.
            var fallen = stream.Particles.Where(drop => drop.Position.Y < mouth.Y).ToList();
            Assert.NotEmpty(fallen);
            Assert.All(fallen, drop => Assert.InRange(drop.Position.X, mouth.X - halfWidth, mouth.X + halfWidth));
            Assert.True(receiver.amount > 0.1f, $"{path} did not fill the glass");
            house.Carry(house.At(source.Transform.Position.X, -1), seconds: 1.2f);
        }
    }

    /// <summary>Long enough for a child to see the drinking face.</summary>
    [Theory]
    [MemberData(nameof(Drinks))]
    public void AWholeCupOrGlassIsDrunkInNearlyTwoSeconds(int floor, string path, string? shut)
    {
        using var house = Playthrough.EnterFloor(floor);
        var head = house.Fetch("boy").Node.Find("Head")!.Require<Glass>();
        // Each stays NaN until its event comes, and a difference with NaN in it lies in no range,
        // so a drink that never starts or never ends fails the last check.
        var (began, ended) = (float.NaN, float.NaN);
        head.onStart += () => began = Time.Now;
        head.onEnd += () => ended = Time.Now;
        if (shut is not null)
            house.Tap(shut);
        var drink = house.Grab(path).Node.Require<Glass>();
        drink.setAmount(Glass.Full);
        house.HoldOver(head, seconds: 3);

        Assert.Equal(0, drink.amount);
        Assert.InRange(ended - began, 1.6f, 1.9f);
    }

    [Theory]
    [MemberData(nameof(Taps))]
    public void EveryTapAnswersATouchOnItsHandleAsOnItsSpout(int floor, string path, int[] drawn)
    {
        using var house = Playthrough.EnterFloor(floor);
        var fixture = house.Find(path);
        house.PanTo(fixture.Transform.Position.X);
        var bath = fixture.GetInChildren<BathWaterTap>();
        var gush = fixture.GetInChildren<Water>()?.Node.Get<AudioSource>();
        for (var i = 0; i < drawn.Length; i += 2)
        {
            var point = fixture.Transform.ToWorld(new Vector3(drawn[i], -drawn[i + 1], 0) / PixelsPerUnit);
            var wasOn = bath?.wateron;
            house.Host.Tap(house.Camera.WorldToScreen(point));
            // A bath tap changes state at each touch, on and then off, so it is compared with its
            // state before; a fixture without one is judged by the sound of its water.
            Assert.True(
                bath is null ? gush!.IsPlaying : bath.wateron != wasOn, $"{path} did not answer at {drawn[i]}, {drawn[i + 1]}");
            house.Wait(2);
        }
    }

    static Glass PutGlass(Playthrough house, float x, float level, string colour) =>
        house.PutItem(x, use: "base/glass", more: $"Glass: {{ amount: {level}, color: '{colour}' }}")
            .Node.Require<Glass>();
}
