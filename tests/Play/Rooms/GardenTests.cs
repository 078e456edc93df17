/// <summary>The pool, the grill, the lawn and the hose.</summary>
public sealed class GardenTests
{
    /// <summary>
    /// The same name finds the node to drag and the node whose Mouth or Glass is looked up, so a
    /// rename in the scene breaks both uses.
    /// </summary>
    const string Grandpa = "Character grandpa";

    /// <summary>How far the hammock's posts and their knots reach in from the ends of its picture.</summary>
    const float PostsReach = 0.4f;

    /// <summary>
    /// Starts on floor 3, and the calling test owns the house and must dispose of it, hence the
    /// using in the tests. Pass an x near the things the test handles.
    /// </summary>
    static Playthrough Enter(float x = 19) => Playthrough.EnterFloor(3, x);

    [Fact]
    public void ThePoolSplashesAndFillsTheBucket()
    {
        using var house = Enter(x: 21);
        house.Drag(Grandpa, house.At(21.3f, -0.5f));
        Assert.Contains("garden/splash", house.Sounds);
        Assert.Contains("voices/grandpa/joy", house.Sounds);

        house.Grab("garden/bucket");
        house.HoldOver("pool/water", seconds: 1);
        Assert.True(house.Get<Glass>("garden/bucket").amount > 0.9f);
    }

    [Fact]
    public void FoodFromTheCoolBoxSizzlesOnTheGrillUntilItIsEaten()
    {
        using var house = Enter(x: 16);
        var (sizzle, steam) = (house.Get<AudioSource>("grill"), house.Get<ParticleSystem>("grill/steam"));
        // Drag returns the sausage that the cool box gave out, not the box, so it can be followed
        // to the mouth below.
        var sausage = house.Drag("cool box", onto: "grill/grate");
        Assert.True(sizzle.IsPlaying && steam.Emission);

        house.Drag(sausage, onto: house.Get<Mouth>(Grandpa));
        // Sound and steam must both have stopped: with || inside the negation, either one left on
        // fails the test.
        Assert.False(sizzle.IsPlaying || steam.Emission);
        Assert.False(sausage.IsAlive());
    }

    [Theory]
    [InlineData("watering can")]
    [InlineData("hose")]
    public void WaterMakesTheGrillHiss(string water)
    {
        using var house = Enter();
        var smoke = house.Get<ParticleSystem>("GrillSmokes");
        house.Grab(water);
        house.HoldOver("GrillSmokes", seconds: 0.5f);
        // The smoke has to be read before the release, because letting go of the water ends it.
        Assert.True(smoke.Emission);
        Assert.Contains("garden/hiss", house.Sounds);

        house.Release();
        Assert.False(smoke.Emission);
    }

    [Fact]
    public void TheMowerCutsEveryTuftThatItIsPushedOver()
    {
        using var house = Enter(x: 23.5f);
        house.Grab("mower");
        // Moves left in about thirty steps of 0.1 from 26 to 23, so that the mower passes over the
        // tufts between instead of jumping across them.
        for (var x = 26f; x > 23; x -= 0.1f)
            house.Carry(house.At(x, -2.7f));
        house.Release();

        Assert.Null(house.Find("garden").Find("grass"));
        Assert.Contains("garden/mower", house.Sounds);
    }

    [Fact]
    public void TheHoseGivesADrinkAndSpringsBackToItsReel()
    {
        using var house = Enter(x: 21);
        // Taken before the grab, since the hose's own position changes as soon as it is carried.
        var home = house.Find("hose").Transform.Position.XY;
        var hose = house.Grab("hose");
        house.HoldOver(house.Get<Glass>(Grandpa), seconds: 1.5f);
        Assert.Contains("voices/grandpa/gulp", house.Sounds);

        house.Carry(house.At(21.3f, -2));
        house.Release(wait: 1.2f);
        Assert.Null(hose.holder);
        Assert.True(Vector2.Distance(home, hose.Transform.Position.XY) < 0.01f);
    }

    [Fact]
    public void WhatStandsPouredOnTheTableIsDrunk()
    {
        using var house = Enter(x: 17);
        foreach (var glass in house.Find("garden/table").GetAllInChildren<Glass>())
        {
            // Each glass is compared with its own level, so one that gives plenty can't hide one
            // that gives nothing. A glass that starts at 1 must end below 0.9.
            var before = glass.amount;
            house.Grab(glass);
            house.HoldOver(house.Get<Glass>(Grandpa), seconds: 0.5f);
            house.Carry(house.At(17, -2.6f));
            house.Release();
            Assert.True(glass.amount < before - 0.1f, $"{glass.Node.Name} gave {before - glass.amount}");
        }

        Assert.Contains("voices/grandpa/gulp", house.Sounds);
    }

    [Theory]
    [InlineData("ice cream cart")]
    [InlineData("garden/tree")]
    public void TreatsComeWithoutEnd(string source)
    {
        using var house = Enter(x: 22);
        // Six in a row from one source, each eaten before the next is taken, show that the source
        // refills itself.
        for (var i = 0; i < 6; i++)
            Assert.False(house.Drag(source, onto: house.Get<Mouth>(Grandpa)).IsAlive());
    }

    [Fact]
    public void TheHammockTakesASleeper()
    {
        using var house = Enter(x: 22);
        house.Drag(Grandpa, onto: "hammock");

        Assert.Contains("voices/grandpa/snore", house.Sounds);
    }

    [Fact]
    public void TheTallestSleeperLiesClearOfTheHammocksPosts()
    {
        using var house = Enter(x: 24);
        var dad = house.Put("use: family/dad", x: 23);
        house.Wait(0.3f);
        house.Drag(dad, onto: "hammock");

        var (hammock, sleeper) = (Drawn(house.Find("hammock")), Drawn(dad));
        // The head lies at the left. With the hammock's edge at 22, the sleeper must begin beyond
        // 22.4; beginning at 22.3 would be reported as 0.1 too far.
        Assert.True(sleeper.X > hammock.X + PostsReach, $"the head reaches {hammock.X + PostsReach - sleeper.X} too far");
        Assert.True(sleeper.XMax < hammock.XMax - PostsReach, $"the feet reach {sleeper.XMax - hammock.XMax + PostsReach} too far");
    }

    /// <summary>
    /// Joins the bounds of the sprites that can be seen, so hidden or empty parts don't widen the
    /// result. Aggregate has no seed and throws if nothing is drawn, which fails the test rather
    /// than comparing an empty rectangle.
    /// </summary>
    static Rect Drawn(Node node) => node.GetAllInChildren<SpriteRenderer>()
        .Where(part => part is { Enabled: true, Node.ActiveInHierarchy: true, Sprite: not null })
        .Select(part => part.Bounds)
        .Aggregate((all, part) => all.Union(part));
}
