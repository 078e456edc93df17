/// <summary>
/// Carries each family member in turn to the chairs and beds of one floor and checks that the place
/// takes them. ClearAway first empties the places and sends the characters of that floor to the
/// table, from which the main loop then takes one at a time. Park brings that one back and leaves
/// the table closed, which the next round's ToggleTable relies on to open it.
/// </summary>
public sealed class FurnitureTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EverybodySitsOnEverySeatAndLiesInEveryBed(int floor)
    {
        using var house = Playthrough.EnterFloor(floor);
        Scenes.FindAll<BoxDoors>().ForEach(doors => doors.OpenDoors());
        var places = house.View.Node.GetAllInChildren<IHolder>()
            .FindAll(place => place is Chair or Bed && IsHere(place.GetSceneNode()));
        // With no places found, the loops below would pass without checking anything.
        Assert.NotEmpty(places);
        places = [.. places.OrderBy(place => place.GetSceneNode().Transform.Position.X)];
        ClearAway(house, places);

        foreach (var who in Playthrough.Family)
        {
            house.ToggleTable();
            var member = house.Grab(house.Member(who));
            house.Table.Close();
            // Alternates the direction: places at 2, 5 and 9 are visited as 9, 5, 2 by the first
            // member and as 2, 5, 9 by the next.
            places.Reverse();
            // Chairs are tried only where their tags accept the member; beds are tried with
            // everybody.
            foreach (var place in places.Where(place => place is not Chair chair || TagUtil.check(chair.acceptTags, member.tags)))
            {
                house.HoldOver(place.GetSceneNode());
                house.Release();
                Assert.True(member.holder == place, $"{who} missed {place.GetSceneNode().Transform.Path}.");
                Assert.True(member.Node.Find("LegLeft_sulenkta/Sprite")!.ActiveSelf);
                // Picked up again because both the next place and Park expect the member to be
                // carried.
                house.Grab(member);
            }

            Park(house);
        }

        bool IsHere(Node node) => house.View.getFloorUnderPoint(node.Transform.Position) == floor;
    }

    static void ClearAway(Playthrough house, List<IHolder> places)
    {
        foreach (var item in Scenes.FindAll<Dragable>())
        {
            if (item.isCharacter && house.View.getFloorUnderPoint(item.Transform.Position) == house.View.currentFloor)
            {
                house.Grab(item);
                Park(house);
            }
            else if (!item.isCharacter && places.Exists(place => place.GetSceneNode() == item.holder?.GetSceneNode()))
                item.Destroy(0);
        }
    }

    /// <summary>Puts whoever is being carried out of the way.</summary>
    static void Park(Playthrough house)
    {
        house.Table.Show();
        house.HoldOver(house.Table);
        house.Release();
        house.ToggleTable();
    }
}
