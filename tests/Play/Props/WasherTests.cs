/// <summary>The washing machine takes what is let go anywhere over its open porthole, and shows it in the drum.</summary>
public sealed class WasherTests
{
    /// <summary>The drum's radius, within the glass of the door.</summary>
    const float DrumRadius = 0.47f;

    /// <summary>How far below the porthole's middle the shirt's feet are when it is let go.</summary>
    const float FeetBelow = 0.3f;

    [Theory]
    [InlineData(-0.45f)]
    [InlineData(0)]
    [InlineData(0.45f)]
    public void WhatIsLetGoOverTheOpenPortholeLiesInTheDrumBehindTheGlass(float across)
    {
        using var house = Playthrough.EnterFloor(0, x: 16);
        house.Tap("washer/door");
        var drum = house.Find("washer/spin").Transform.Position;
        var shirt = house.Drag("t-shirt", new Vector2(drum.X + across, drum.Y - FeetBelow));
        house.Tap("washer/door");
        house.Wait(1);

        Assert.Same(house.Get<Box>("washer/spin/load"), shirt.holder);
        Assert.True(shirt.Transform.Position.Z > house.Find("washer/door").Transform.Position.Z, "It lies before the glass.");
        var middle = shirt.Node.GetAllInChildren<SpriteRenderer>().Select(picture => picture.Bounds)
            .Aggregate((all, one) => all.Union(one)).Center;
        Assert.InRange(Vector2.Distance(middle, drum.XY), 0, DrumRadius);
    }
}
