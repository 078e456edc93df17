/// <summary>
/// Plays through the kitchen on floor 1 with taps, drags and waits, then checks what is held,
/// filled, heard and emitted. xUnit builds the class anew for each test and calls Dispose
/// afterwards, so no test sees what another has moved. Drag returns the thing that was moved, which
/// for a source such as the bread bin is the piece it gives out, and the tests follow that piece
/// from there. The order of steps matters: doors are opened before things are taken from behind
/// them, and pouring needs a grab before the hold.
/// </summary>
public sealed class KitchenTests : IDisposable
{
    readonly Playthrough house = Playthrough.EnterFloor(1, x: 1.5f);

    public void Dispose() => house.Dispose();

    [Fact]
    public void ToastCannotBeTakenUntilItPopsUp()
    {
        var bread = house.Drag("bread-bin", onto: "toaster");
        // The height while the slice is down in the toaster, against which the rise of 0.3 is
        // measured after two seconds.
        var sunk = bread.Transform.Position.Y;
        Assert.False(bread.active);

        house.Wait(2);
        Assert.Equal(sunk + 0.3f, bread.Transform.Position.Y, 0.01f);
        Assert.Contains("kitchen/toaster-up", house.Sounds);
        house.Drag(bread, house.At(0, -2.6f));
        // Once out of the toaster the slice must be back at its full size, with no scale left over
        // from its stay there.
        Assert.Equal(Vector3.One, bread.Transform.LocalScale);
    }

    [Fact]
    public void ASandwichIsStackedAndEatenWhole()
    {
        // One point serves for the base and all the layers, so each later piece is dropped where
        // the stack already stands.
        var abovePlate = house.At(house.Find("sandwich-table/plate").Transform.Position.X + 0.2f, -1.1f);
        var bread = house.Drag("bread-bin", abovePlate);
        Assert.Same(house.Get<Box>("sandwich-table/plate"), bread.holder);
        string[] sources = ["topping-tray", "topping-tray", "topping-tray", "bread-bin"];
        // The collection expression runs the drags here, once and in order. Left as a lazy Select,
        // they would run again each time the layers were read.
        Node[] layers = [.. sources.Select(source => house.Drag(source, abovePlate).Node)];
        // Counts the three toppings and the closing slice, but not the slice at the bottom which
        // carries the Sandwich.
        Assert.Equal(4, house.Get<Sandwich>(bread).count);

        house.Drag(bread, onto: house.Get<Mouth>("Character dad"));
        Assert.False(bread.IsAlive());
        // Only the bottom slice was dragged to the mouth, yet all that lay on it must go too.
        Assert.DoesNotContain(layers, layer => layer.IsAlive());
        Assert.Contains("voices/dad/chew", house.Sounds);
    }

    [Fact]
    public void FruitFillsTheGlassWithItsColourAndTheJuiceIsDrunk()
    {
        var glass = house.Get<Glass>("juicer/glass");
        house.Tap("fridge");
        var fruit = house.Drag("fridge/blueberries", onto: "juicer/hopper");
        house.Wait(3);
        Assert.False(fruit.IsAlive());
        // One fruit brings the empty glass to 0.6, while the juicer's button without fruit gives
        // only 0.2.
        Assert.Equal(0.6f, glass.amount, 0.02f);
        // The fruit's colour is cast to Color32 because the glass keeps its colour in bytes, and
        // the unrounded values might differ.
        Assert.Equal((Color32)fruit.color, glass.color);

        house.Grab(glass);
        // The target is the node above the baby's Mouth, not the Mouth itself.
        house.HoldOver(house.Get<Mouth>("Character baby").Transform.Parent!.Node, seconds: 1);
        house.Release();
        Assert.Equal(0, glass.amount);
        Assert.Contains("voices/baby/gulp", house.Sounds);
        Assert.Contains("kitchen/pour", house.Sounds);
        Assert.False(house.Get<AudioSource>(glass).IsPlaying);
    }

    [Fact]
    public void TheCoffeeMachineStopsWhenTheMugIsFull()
    {
        house.Tap("counter/cupboard");
        var mug = house.Get<Glass>(house.Drag("counter/cupboard/mug", onto: "coffee-machine"));
        var machine = house.Get<CoffeMashine>("coffee-machine");
        Assert.True(machine.started);

        house.Wait(2.5f);
        Assert.False(machine.started);
        Assert.True(mug.amount > 0.98f);
        Assert.Equal((Color32)Color.Parse("#8a5637"), mug.color);

        // With the mug moved away, the tap on the head has to start the machine by itself.
        house.Drag(mug, house.At(0, -2.6f));
        house.Tap("coffee-machine/head");
        Assert.True(machine.started);
    }

    [Fact]
    public void TheTapRunsAtATouchAndFillsAGlass()
    {
        var gush = house.Get<AudioSource>("counter/tap");
        house.Tap("counter/tap");
        Assert.True(gush.IsPlaying);
        house.Wait(2);
        // The water has stopped of its own accord by now, so the filling below comes from holding
        // the glass there and not from the earlier tap.
        Assert.False(gush.IsPlaying);

        var glass = house.Get<Glass>(house.Grab("juicer/glass"));
        house.HoldOver("counter/tap", seconds: 0.5f);
        Assert.Equal(Glass.Full, glass.amount);
    }

    [Fact]
    public void TheKettleBoilsAndThePotSteamsWhileItHoldsSomething()
    {
        // The pot's steam hangs under the hob, not under the pot, so it is looked up by the hob's
        // name.
        var (kettle, pot) = (Steam("kettle"), Steam("left-hob"));
        // Both must be off: the negated || fails if either one steams.
        Assert.False(kettle.Emission || pot.Emission);

        house.Drag("kettle", onto: "right-hob");
        var carrot = house.Drag("vegetable-crate", onto: "stove/pot");
        Assert.True(kettle.Emission && pot.Emission);

        house.Drag(carrot, house.At(0, -2.6f));
        house.Drag("kettle", house.At(1, -2.6f));
        Assert.False(kettle.Emission || pot.Emission);

        ParticleSystem Steam(string of) => house.Find(of).Find("steam")!.Require<ParticleSystem>();
    }

    [Fact]
    public void TheWhistleDiesAwayAlsoWhenTheKettleIsSnatchedUpAgain()
    {
        house.Drag("kettle", onto: "right-hob");
        var kettle = house.Grab("kettle");
        house.Carry(house.At(1, -2.6f));
        house.Release(wait: 0.3f);
        // The second grab comes only 0.3 seconds after the kettle was put down, and the 2.5
        // seconds that follow give the whistle time to end.
        house.Grab(kettle);
        house.Release(wait: 2.5f);

        Assert.False(house.Get<AudioSource>(kettle).IsPlaying);
    }

    [Fact]
    public void TheRadioTheJuicersButtonAndTheHighChairAnswer()
    {
        var radio = house.Get<AudioSource>("radio");
        // The radio may start on or off, so the test asks only that a tap changes it.
        var wasPlaying = radio.IsPlaying;
        house.Tap("radio");
        Assert.NotEqual(wasPlaying, radio.IsPlaying);

        house.Tap(house.Get<JuiceMashineClick>("juicer"));
        house.Wait(1.5f);
        Assert.Equal(0.2f, house.Get<Glass>("juicer/glass").amount, 0.01f);

        house.Drag(house.Fetch("baby", x: 6), onto: "high-chair/seat");
        Assert.Contains("voices/baby/wonder", house.Sounds);
    }

    [Fact]
    public void CerealPoursOnlyOverTheBowlAndFillsIt()
    {
        var cereal = house.Get<ConsFlakes>(house.Grab("cereal"));
        house.HoldOver("kitchen/table/bowl", seconds: 1.5f);
        Assert.NotEmpty(house.Get<ParticleSystem>(cereal).Particles);
        Assert.Equal(Glass.Full, house.Get<Glass>("kitchen/table/bowl").amount);

        house.Carry(house.At(5, -3), seconds: 0.3f);
        // The packet is still in hand here, so leaving the bowl is what ends the pouring, not
        // letting go.
        Assert.False(cereal.isOn);
    }

    [Fact]
    public void AnEmptiedFridgeIsFullAgainWhenItIsNextOpened()
    {
        var shelves = house.Get<BoxDoors>("fridge").allboxes;
        // Stock returns a new array, so the loop can empty the shelves without disturbing what it
        // runs over.
        var stock = Stock();
        house.Tap("fridge");
        foreach (var (i, food) in stock.Index())
            house.Drag(food, house.At(-2 + i * 0.4f, -2.7f));
        Assert.Empty(Stock());

        house.Tap("fridge");
        house.Wait(0.5f);
        house.Tap("fridge");
        house.Wait(0.5f);
        // Compares names in shelf order and not nodes, since the first stock now lies on the floor
        // and the new food can't be the same nodes.
        Assert.Equal(stock.Select(food => food.Name), Stock().Select(food => food.Name));

        // Single also fails if the refill brought no lemonade, or two.
        var again = house.Drag(Stock().Single(food => food.Name == "lemonade"), onto: "worktop");
        Assert.Same(house.Get<Box>("worktop"), again.holder);

        Node[] Stock() => [.. shelves.SelectMany(shelf => shelf.list).Select(entry => entry.Node)];
    }

    [Fact]
    public void DishesAreWashedBehindTheShutDoorAndSparkleAfterwards()
    {
        var suds = house.Get<ParticleSystem>("dishwasher/suds");
        house.Tap("dishwasher");
        house.Tap("counter/drawer");
        house.Wait(1);
        var spoon = house.Drag("drawer/spoon", onto: "dishwasher/basket");
        house.Drag("juicer/glass", onto: "dishwasher/basket");
        house.Drag("whisk", onto: "counter/drawer");
        // The second tap on the drawer and on the dishwasher shuts them, and only with its door
        // shut does the dishwasher make suds and keep the spoon out of reach.
        house.Tap("counter/drawer");
        house.Tap("dishwasher");
        Assert.True(suds.Emission);
        Assert.False(spoon.active);

        house.Wait(5.5f);
        Assert.False(suds.Emission);
        house.Tap("dishwasher");
        Assert.True(house.Get<ParticleSystem>("dishwasher/sparkles").Emission);
    }

    [Theory]
    [InlineData("kitchen/jam-stain")]
    [InlineData("kitchen/juice-stain")]
    public void TheSpongeWipesAStainWhichComesBack(string name)
    {
        var stain = house.Get<Dirt>(name);
        house.Grab("kitchen/sponge");
        house.HoldOver(stain, seconds: 1);
        house.Release();
        Assert.Equal(0, stain.alpha);

        // The stain needs a long wait to return, and must then be wholly opaque and active again.
        house.Wait(32);
        Assert.Equal((1, true), (stain.alpha, stain.Active));
    }

    [Theory]
    [InlineData("cake-stand", true)]
    [InlineData("kettle", false)]
    [InlineData("kitchen/sponge", false)]
    [InlineData("Character baby", false)]
    public void TheBinSwallowsOnlyWhatComesBack(string name, bool swallowed)
    {
        // Lets the thing go two units above the bin. The cake stand yields a piece that may
        // vanish, while the kettle, the sponge and the baby must survive the same drop.
        var thing = house.Drag(name, house.Find("kitchen/bin").Transform.Position.XY + 2 * Vector2.UnitY);
        Assert.Equal(swallowed, !thing.IsAlive());
    }

    [Theory]
    [InlineData("egg-rack", "egg")]
    [InlineData("milk-rack", "milk")]
    [InlineData("lolly-rack", "lolly")]
    public void WhatIsTakenFromTheFridgeDoorStaysOutWhenItShuts(string rack, string gives)
    {
        house.Tap("fridge");
        house.Wait(0.5f);
        var taken = house.Drag(rack, house.At(0, -2.6f));
        house.Tap("fridge");
        house.Wait(0.5f);
        // Grabbing it again with the fridge shut proves that the piece stayed outside and can
        // still be reached; its name shows what the rack gave, such as egg from egg-rack.
        Assert.Equal(gives, house.Grab(taken).Node.Name);
    }
}
