/// <summary>Washing, brushing and the toilet.</summary>
public sealed class BathroomTests
{
    const string Mum = "Character mum";

    /// <summary>
    /// Bathroom, bedrooms and dressing room share floor 2; x alone brings the bathroom into view.
    /// </summary>
    static Playthrough Enter() => Playthrough.EnterFloor(2, x: 18);

    [Fact]
    public void BathersCheerAndTheSmallOnesSinkLessDeep()
    {
        using var house = Enter();
        var baby = house.Put("use: family/baby", x: 16.2f);
        house.Wait(2);
        house.Drag(baby, house.At(17.8f, 0));
        house.Drag(Mum, house.At(18.8f, -0.8f));

        // Both are let go over the tub without naming a box, so the tub itself has to choose the
        // shallows for the baby and the deep part for Mum.
        Assert.Same(house.Get<Box>("tub/shallows"), house.Item(baby).holder);
        Assert.Same(house.Get<Box>("tub/deep"), house.Item(Mum).holder);
        Assert.Contains("voices/baby/joy", house.Sounds);
        Assert.Contains("voices/mum/joy", house.Sounds);
    }

    /// <summary>
    /// Each row names what turns the water on, what turns it off and where it comes out. The tub
    /// has two separate taps, the basin one handle for both, and the shower starts at its head and
    /// stops at its knob.
    /// </summary>
    [Theory]
    [InlineData("tub/hot", "tub/cold", "tub/outlet")]
    [InlineData("basin/handle", "basin/handle", "basin/outlet")]
    [InlineData("shower/head", "shower/knob", "shower/rain")]
    public void RunningWaterFillsTheTumbler(string on, string off, string outlet)
    {
        using var house = Enter();
        house.Tap(on);
        Assert.True(house.Get<ParticleSystem>(outlet).Emission);

        house.Grab("tumbler");
        house.HoldOver(outlet, seconds: 1);
        // The tumbler is carried out of the water before it is let go, so the amount read
        // afterwards is what it kept.
        house.Carry(house.At(17, -2.8f));
        house.Release();
        Assert.True(house.Get<Glass>("tumbler").amount > 0.9f);

        house.Tap(off);
        Assert.False(house.Get<ParticleSystem>(outlet).Emission);
    }

    [Fact]
    public void WhoeverStandsInTheShowerCheersWhenItStarts()
    {
        using var house = Enter();
        house.Drag(Mum, onto: "shower/tray");
        // Sounds accumulate, so without this check the last assertion could be met by a cheer on
        // stepping into the tray.
        Assert.DoesNotContain("voices/mum/joy", house.Sounds);
        house.Tap("shower/knob");
        Assert.Contains("voices/mum/joy", house.Sounds);
    }

    [Theory]
    [InlineData("soap", "laugh")]
    [InlineData("sponge", "laugh")]
    [InlineData("shampoo", "pleasure")]
    [InlineData("towel", "pleasure")]
    [InlineData("comb", "pleasure")]
    [InlineData("perfume", "pleasure")]
    [InlineData("hair-dryer", "whee")]
    public void GroomingIsEnjoyed(string tool, string feeling)
    {
        using var house = Enter();
        // Some tools, such as the comb, cannot be grabbed until the cabinet is open.
        house.Tap("cabinet");
        house.Grab($"bathroom/{tool}");
        house.HoldOver($"{Mum}/face", seconds: 0.5f);
        Assert.Contains($"voices/mum/{feeling}", house.Sounds);
    }

    [Fact]
    public void PasteGoesOnTheBrushAndIsUsedUpOnTeeth()
    {
        using var house = Enter();
        // The ToothPaste component sits on the brush, not on the tube, and its isOn tells whether
        // the brush carries paste.
        var paste = house.Get<ToothPaste>("toothbrush");
        house.Grab("toothpaste");
        house.HoldOver(paste);
        house.Carry(house.At(16, -2.8f));
        house.Release();
        Assert.True(paste.isOn);

        house.Grab("toothbrush");
        // The paste must be gone and the teeth clean after 2.1 seconds at the face, while the
        // brush is still in the hand.
        house.HoldOver($"{Mum}/face", seconds: 2.1f);
        house.Carry(house.At(19, -2.8f), seconds: 0.5f);
        Assert.False(paste.isOn);
        Assert.Contains("voices/mum/clean", house.Sounds);
    }

    [Fact]
    public void TheToiletTootsAndFlushes()
    {
        using var house = Enter();
        house.Drag(Mum, onto: "toilet/seat");
        Assert.Contains(house.Sounds, sound => sound.StartsWith("bathroom/toot", StringComparison.Ordinal));

        // Mum is lifted off first, so that the tap reaches the toilet and not her.
        house.Drag(Mum, house.At(17, -2.5f));
        house.Tap("toilet");
        Assert.Contains("bathroom/flush", house.Sounds);
    }

    [Fact]
    public void ATowelWipesTheFloorCrumplesThereAndHangsOnItsHook()
    {
        using var house = Enter();
        // The hook is read while the towel still hangs there, because holder changes once it is
        // grabbed.
        var hook = house.Item("bathroom/towel").holder!.GetSceneNode();
        var towel = house.Grab("bathroom/towel");
        house.HoldOver("bathroom/mud", seconds: 1);
        house.Release();
        Assert.Equal(0, house.Get<Dirt>("bathroom/mud").alpha);
        Assert.True(house.Get<SpriteRenderer>("bathroom/towel/crumpled").Enabled);

        house.Drag(towel, onto: hook);
        Assert.True(house.Get<SpriteRenderer>("bathroom/towel/hanging").Enabled);
    }
}
