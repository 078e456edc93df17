/// <summary>
/// Checks what shelves, baskets, cupboards, dispensers, spots and seats take in, where they put it
/// and when they give it back. Each test enters floor 1 in a playthrough of its own, builds a
/// holder from a YAML snippet and drags items to it. Drag hands back the item it moved, so its
/// holder, position or active state can be read straight away. The order of the drags matters,
/// because each starts from what the one before left behind.
/// </summary>
public sealed class HolderTests
{
    [Fact]
    public void AShelfTakesWhatFitsAndKeepsItWithinItsEnds()
    {
        using var house = Playthrough.EnterFloor(1);
        // With its middle at 10 and a width of 2, the shelf runs from 9 to 11.
        var shelf = house.Put("{ use: base/shelf, Surface: { width: 2, depth: 0.2 }, Box: { maxItems: 2 } }", 10, 0);
        // Refused for its furniture tag, while there is still room for two.
        var large = house.Drag(house.PutItem(13, more: "Dragable: { tags: [furniture] }"), to: house.At(9.2f, 1));
        var front = house.Drag(house.PutItem(13), to: house.At(10, -0.2f));
        var back = house.Drag(house.PutItem(13), to: house.At(10.95f, 1));
        // Would fit by its kind, but two items are on the shelf already.
        var third = house.Drag(house.PutItem(13), to: house.At(9.4f, 1));

        // The list runs from back to front here, not by arrival: the front item was dropped first,
        // yet comes second.
        Assert.Equal([back.Transform, front.Transform], shelf.Require<Box>().list);
        Assert.True(front.Transform.Position.Z < back.Transform.Position.Z);
        // Dropped at 10.95, the item would stick out past the end at 11, so it is moved in until
        // its right edge is exactly there.
        Assert.Equal(11, back.Transform.Position.X + back.bounds.XMax, 0.001);
        Assert.Equal(house.At(0, 0.1f).Y, back.Transform.Position.Y + back.bottom, 0.001);
        // What the shelf refuses must still end up in some other list.
        Assert.All([large, third], fallen => Assert.NotNull(fallen.currentList));
    }

    [Fact]
    public void WhatArrivesOnAShelfWhileAnotherIsOnItsWayLetsBothComeToRest()
    {
        using var house = Playthrough.EnterFloor(1);
        var shelf = house.Put("{ use: base/shelf, Surface: { width: 3 } }", 10, 0).Require<Box>();
        var first = house.Grab(house.PutItem(9.5f));
        house.Carry(house.At(9.5f, 2));
        // After only 0.1 seconds the first item is still on its way down from 2 when the second
        // one arrives from 0.8.
        house.Release(wait: 0.1f);
        var second = house.Drag(house.PutItem(10.5f), to: house.At(10.5f, 0.8f));

        Assert.All([first, second], item =>
            Assert.Equal(house.At(0, 0.03f).Y, item.Transform.Position.Y + item.bottom, 0.001));
        Assert.Equal([first.Transform, second.Transform], shelf.list);
        Assert.True(second.Transform.Position.Z < first.Transform.Position.Z);
    }

    /// <summary>
    /// No depth is given here, so height does not decide who stands in front, as it does on the
    /// deep shelf above. The later item rests higher and is still the nearer one; a smaller Z is
    /// nearer.
    /// </summary>
    [Fact]
    public void OnANarrowShelfWhatComesLastStandsInFront()
    {
        using var house = Playthrough.EnterFloor(1);
        house.Put("{ use: base/shelf, Surface: { width: 3 } }", 10, 0);
        var low = house.Drag(house.PutItem(9), to: house.At(10, -0.1f));
        var high = house.Drag(house.PutItem(11), to: house.At(10.2f, 2));

        Assert.True(low.Transform.Position.Y < high.Transform.Position.Y);
        Assert.True(high.Transform.Position.Z < low.Transform.Position.Z);
    }

    [Fact]
    public void ABasketCarriesItsContentsAlsoInTheLift()
    {
        using var house = Playthrough.EnterFloor(1);
        var basket = house.Put("{ use: base/container, art: laundry/basket }", 9.4f).Require<Dragable>();
        var apple = house.Drag(house.PutItem(13), onto: basket);
        // Measured once the apple has settled in the basket, so that the ride and the second drag
        // can be checked against it.
        var offset = apple.Transform.Position - basket.Transform.Position;

        house.Drag(basket, onto: "elevator_box");
        house.GoToFloor(0);
        house.Drag(basket, to: house.At(12, -2.6f));
        Assert.Equal(0, Vector3.Distance(offset, apple.Transform.Position - basket.Transform.Position), 0.0001);
        // The apple has not become fixed to the basket: it can be taken out and is then held by
        // nothing.
        Assert.Null(house.Drag(apple, to: house.At(9, -2.6f)).holder);
    }

    [Fact]
    public void ClosedDoorsKeepThingsInAndOut()
    {
        using var house = Playthrough.EnterFloor(1);
        // The doors govern the rack through allboxes, and the apple starts out on it. The rack is
        // at 13 across and -0.2 in height, so a drop at 13.3 and 0 lands just above it.
        var cupboard = house.Put("""
            use: [base/furniture, base/cupboard]
            art: kitchen/fridge
            BoxDoors: { allboxes: [rack] }
            children:
              rack:
                use: base/shelf
                position: [0, 1.8]
                Surface: { width: 1.4 }
                children: { apple: { use: base/item, art: kitchen/apple, position: [-0.4, 0] } }
            """, 13, -2);
        var (inside, outside) = (house.Item(cupboard), house.PutItem(9));
        Assert.False(inside.active);
        // The same drop is made again after the tap, so only the doors can explain the different
        // outcome.
        Assert.Null(house.Drag(outside, to: house.At(13.3f, 0)).holder);

        house.Tap(cupboard);
        house.Wait(0.5f);
        Assert.Equal((false, true), (cupboard.Find("door-closed")!.ActiveSelf, cupboard.Find("door-open")!.ActiveSelf));
        Assert.Same(inside.holder, house.Drag(outside, to: house.At(13.3f, 0)).holder);
        house.Drag(inside, to: house.At(9, -2.8f));

        house.Tap(cupboard);
        house.Wait(0.5f);
        // The two have changed places by now: the first apple lies on the floor and the other is
        // shut in, so it is the other one that goes inactive.
        Assert.Equal((true, false), (inside.active, outside.active));
        Assert.True(cupboard.Find("door-closed")!.ActiveSelf);
    }

    [Fact]
    public void AnEndlessDispenserGoesOnAlsoWhenItsOldestItemIsGone()
    {
        using var house = Playthrough.EnterFloor(1);
        // Must be written before the bowl makes its first item from this template.
        house.Host.WriteData("Templates/made.yaml", "{ use: base/food, art: kitchen/apple }");
        var bowl = house.Put(
            "{ use: base/dispenser, art: kitchen/apple, BoxWithItems: { dragableTemplate: made, maxItems: 2 } }", 9, 0);
        // Dragging the bowl leaves the bowl where it is and brings out a new item, which is what
        // Drag returns.
        Dragable Take(float x) => house.Drag(bowl, to: house.At(x, -2.6f));

        // With at most two items, the third take removes the first one made.
        Dragable[] made = [Take(10), Take(11), Take(12)];
        Assert.Equal([false, true, true], made.Select(item => item.IsAlive()));
        Assert.Equal(12, made[2].Transform.Position.X, 0.01);

        // Destroys the oldest of the two left, behind the dispenser's back. The next take must
        // cope with that, and must not remove made[2], as only one was left.
        made[1].Node.DestroyNow();
        Assert.All([Take(13), made[2]], item => Assert.True(item.IsAlive()));
    }

    [Fact]
    public void ASpotTakesOneItemOfItsId()
    {
        using var house = Playthrough.EnterFloor(1);
        var spot = house.Put("""
            layer: 12
            ObjectType: { type: Holder }
            CircleCollider: { Radius: 0.5 }
            DropArea: { acceptId: key }
            """, 9, 0);
        // The doubled braces come out as single ones, giving for instance Dragable: { id: key }.
        // The drop is a little off the middle, so an exact match of positions shows that the spot
        // has pulled the item in.
        Dragable Offer(string id) =>
            house.Drag(house.PutItem(13, more: $"Dragable: {{ id: {id} }}"), to: house.At(9.2f, -0.2f));

        Assert.Null(Offer("spoon").holder);
        Assert.Equal(spot.Transform.Position.XY, Offer("key").Transform.Position.XY);
        // The id is right, but the first key still fills the spot.
        Assert.Null(Offer("key").holder);
    }

    [Fact]
    public void ASeatTakesNobodyWhileSomethingLiesOnItAndMindsNoEarlyRiser()
    {
        using var house = Playthrough.EnterFloor(1);
        var seat = house.Put("{ use: base/seat, children: { cat: { use: family/cat } } }", 9.4f, -1.6f);
        var (cat, chair) = (house.Item(seat), seat.Require<Chair>());
        // The cat is seated from the start and never dropped there, yet getting up must leave the
        // seat empty.
        house.Drag(cat, to: house.At(12, -2.6f));
        Assert.True(chair.isEmpty);

        var apple = house.Drag(house.PutItem(13), onto: seat);
        // The apple takes up the seat, so the cat is held by nothing until the apple has been
        // dragged away.
        Assert.Null(house.Drag(cat, onto: seat).holder);
        house.Drag(cat, to: house.At(12, -2.6f));
        house.Drag(apple, to: house.At(13, -2.6f));
        Assert.Same(chair, house.Drag(cat, onto: seat).holder);
    }

    [Fact]
    public void AStoolCannotBeCarriedFromUnderItsSitter()
    {
        using var house = Playthrough.EnterFloor(1);
        var stool = house.PutItem(9.4f, use: "base/stool");
        var cat = house.Drag(house.Put("use: family/cat", 13), onto: stool);
        // While the cat sits, at the exact place of the sit node, the stool is inactive and so
        // cannot be picked up. It becomes active again when the cat leaves.
        Assert.Equal((false, stool.Node.Find("sit")!.Transform.Position.XY), (stool.active, cat.Transform.Position.XY));
        house.Drag(cat, to: house.At(12, -2.6f));
        Assert.True(stool.active);
    }
}
