/// <summary>Dressing up and conjuring.</summary>
public sealed class DressingRoomTests
{
    static Playthrough Enter() => Playthrough.EnterFloor(2, x: 23);

    [Fact]
    public void AllTenWearAHatGlassesAndABowTie()
    {
        // The same three things pass from one wearer to the next, so from the second on they are
        // also taken off somebody.
        using var house = Enter();
        (Dragable Item, string Spot)[] outfit =
            [(house.Item("crown"), "head"), (house.Item("sunglasses"), "eyes"), (house.Item("dotted-tie"), "nek")];
        string[] family = ["mum", "dad", "boy", "sister", "grandma", "grandpa", "baby", "cat", "dog", "parrot"];

        foreach (var (index, who) in family.Index())
        {
            // Even and odd numbers come in on opposite sides: mum (0) at 19.5, dad (1) at 25.6.
            var wearer = house.Put($"use: family/{who}", x: index % 2 == 0 ? 19.5f : 25.6f, y: -2.1f);
            foreach (var (item, spot) in outfit)
            {
                var box = wearer.Find($"Head/{spot}")!.Require<Box>();
                house.Drag(item, onto: box);
                Assert.Same(box, item.holder);
            }

            // The dressed one moves aside, which frees the spot for the next to arrive on that
            // side.
            house.Drag(wearer, house.At(index % 2 == 0 ? 18 : 23.2f, -3));
        }
    }

    [Fact]
    public void TheHatBoxHandsOutPartyHats()
    {
        using var house = Enter();
        var hat = house.Drag("hat-box", onto: "Character mum/Head/head");
        // The drag starts at the box but returns the hat it handed out, which must be the only
        // thing on her head.
        Assert.Equal([hat.Transform], house.Get<Box>("Character mum/Head/head").list);
    }

    [Fact]
    public void TheRabbitVanishesAndPopsOutOfTheHat()
    {
        using var house = Enter();
        var rabbit = house.Grab("rabbit");
        house.Carry(house.At(20, 0));
        // Just under half a second catches the rabbit while it is shrunken, before it reappears.
        house.Release(wait: 0.48f);
        Assert.True(rabbit.Transform.LocalScale.X < 0.5f);

        house.Wait(2);
        Assert.Equal(house.Find("conjurors-hat/Destination").Transform.Position.XY, rabbit.Transform.Position.XY);
        Assert.Equal(1, rabbit.Transform.LocalScale.X, 0.01f);
        // Smaller Z is nearer the viewer, so the rabbit sits between the hat's front and its back.
        Assert.InRange(rabbit.Transform.Position.Z, ZOf("front"), ZOf("back"));
        Assert.Same(rabbit, house.Grab(rabbit));

        float ZOf(string part) => house.Find($"conjurors-hat/{part}").Transform.Position.Z;
    }
}
