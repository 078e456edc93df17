public sealed class FluidTests
{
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
        Assert.Equal(35, MathF.Abs(Maths.DeltaAngle(0, red.Transform.Angles.Z)), 15.0);
        Assert.True(red.particles!.Emission);
        house.Carry(house.At(13, -2.6f));
        house.Release(wait: 1.5f);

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

        dry.FillObject(water);
        water.active = true;
        cut.FillObject(water);
        rounded.pourFluid(10, new(1, 0, 0));
        Assert.Equal([255, 218, 219], [dry.color.G, cut.color.G, (int)rounded.color.G]);
        Assert.Throws<NotSupportedException>(() => water.FillObject(cut));
    }

    static Glass PutGlass(Playthrough house, float x, float level, string colour) =>
        house.PutItem(x, use: "base/glass", more: $"Glass: {{ amount: {level}, color: '{colour}' }}")
            .Node.Require<Glass>();
}
