/// <summary>
/// Whoever is put to bed lies in it as in a made bed, whatever its size: within the bed, the face at its head end and
/// in sight, the body under the cover, and what stands on the bed not hidden by the sleeper.
/// </summary>
public sealed class SleepingTests
{
    const int PictureHeight = 360;

    /// <summary>
    /// The share of the face that must show, and of the body that may show over the cover: the hand that holds
    /// something lies on it. The baby and the pets are so small that what shows between the pillow and the cover is a
    /// large share of them, so only where they lie is looked at.
    /// </summary>
    const float LeastFaceShown = 0.6f;
    const float MostBodyShown = 0.25f;

    /// <summary>The share of a thing on the bed that the sleeper may hide.</summary>
    const float MostHidden = 0.1f;

    /// <summary>How far a sleeper may reach past the bed's drawing.</summary>
    const float Give = 0.05f;

    /// <summary>Beds for the pets, which have a rim in front but no cover.</summary>
    static readonly string[] Baskets = ["dog bed", "cat tree"];

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryoneLiesInEveryBedUnderItsCover(int floor)
    {
        using var house = Playthrough.EnterFloor(floor);
        var beds = house.View.Node.GetAllInChildren<Bed>()
            .FindAll(bed => house.View.getFloorUnderPoint(bed.Transform.Position) == floor);
        Assert.NotEmpty(beds);
        foreach (var member in Scenes.FindAll<Character>().Where(member => IsOnFloor(house, member, floor)))
        {
            house.Grab(member);
            TakeAway(house);
        }

        var faults = new List<string>();
        foreach (var bed in beds)
            foreach (var who in Playthrough.Family)
            {
                var sleeper = PutToBed(house, bed, who);
                faults.AddRange(FaultsOf(house, bed, sleeper).Select(fault => $"{who} in {Name(bed)} {fault}"));
                house.Grab(sleeper);
                TakeAway(house);
            }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static bool IsOnFloor(Playthrough house, Character member, int floor) =>
        member.thisDragable.holder is not CharacterSelect
        && house.View.getFloorUnderPoint(member.Transform.Position) == floor;

    /// <summary>Puts whoever is carried on the characters table, out of the way.</summary>
    static void TakeAway(Playthrough house)
    {
        house.Table.Show();
        house.HoldOver(house.Table);
        house.Release();
        house.ToggleTable();
    }

    static Dragable PutToBed(Playthrough house, Bed bed, string who)
    {
        house.ToggleTable();
        var sleeper = house.Grab(house.Member(who));
        house.Table.Close();
        house.HoldOver(bed.Node);
        house.Release(wait: 1);
        Assert.Same(sleeper, bed.characterInBed);
        return sleeper;
    }

    static IEnumerable<string> FaultsOf(Playthrough house, Bed bed, Dragable sleeper)
    {
        var furniture = bed.Transform.Parent!.Node;
        var (whole, place) = (Drawn(Own(sleeper.Node)), Drawn(Own(furniture)));
        if (whole.X < place.X - Give || whole.XMax > place.XMax + Give)
            yield return $"reaches out of it, from {whole.X:0.00} to {whole.XMax:0.00}, past {place.X:0.00} to {place.XMax:0.00}";

        var face = Own(sleeper.Node.Transform.Find("Head")!.Node);
        var body = Own(sleeper.Node).Except(face).ToList();
        var headEnd = bed.LeftSide ? place.XMax - place.Width / 3 : place.X + place.Width / 3;
        var middle = Drawn(face).Center.X;
        if (bed.LeftSide ? middle < headEnd : middle > headEnd)
            yield return $"has the face at {middle:0.00}, away from the head end of {place}";

        var faceShown = Shown(house, sleeper, face);
        if (faceShown < LeastFaceShown)
            yield return $"shows {faceShown:P0} of the face";
        var bodyShown = Shown(house, sleeper, body);
        if (bodyShown > MostBodyShown && !Baskets.Contains(furniture.Name) && !sleeper.Has(ItemTag.small_character))
            yield return $"shows {bodyShown:P0} of the body over the cover";

        var things = furniture.GetAllInChildren<Dragable>().Where(thing => !thing.isCharacter && thing.holder is not null);
        foreach (var thing in things)
        {
            var hidden = Hidden(house, Own(sleeper.Node), Own(thing.Node));
            if (hidden > MostHidden)
                yield return $"hides {hidden:P0} of {thing.Node.Name}";
        }
    }

    /// <summary>How much of some of a sleeper's pictures shows, of what would show if nothing stood in front.</summary>
    static float Shown(Playthrough house, Dragable sleeper, List<SpriteRenderer> pictures)
    {
        var asItIs = Picture(house);
        var without = Picture(house, hidden: pictures);
        var depth = sleeper.Transform.Position.Z;
        sleeper.Transform.Position = sleeper.Transform.Position with { Z = -5 };
        var inFront = Differing(Picture(house), Picture(house, hidden: pictures));
        sleeper.Transform.Position = sleeper.Transform.Position with { Z = depth };
        return (float)Differing(asItIs, without) / inFront;
    }

    /// <summary>How much of a thing the sleeper hides.</summary>
    static float Hidden(Playthrough house, List<SpriteRenderer> sleeper, List<SpriteRenderer> thing)
    {
        var seen = Differing(Picture(house), Picture(house, hidden: thing));
        var alone = Differing(Picture(house, hidden: sleeper), Picture(house, hidden: [.. sleeper, .. thing]));
        return 1 - (float)seen / alone;
    }

    static Color32[] Picture(Playthrough house, List<SpriteRenderer>? hidden = null)
    {
        hidden?.ForEach(picture => picture.Enabled = false);
        var pixels = house.Host.Snapshot(PictureHeight).Pixels;
        hidden?.ForEach(picture => picture.Enabled = true);
        return pixels;
    }

    static int Differing(Color32[] one, Color32[] other) => one.Where((pixel, i) => pixel != other[i]).Count();

    /// <summary>The pictures that are shown of a node and its parts, without the things that it holds.</summary>
    static List<SpriteRenderer> Own(Node node) => node.GetAllInChildren<SpriteRenderer>()
        .FindAll(picture => picture is { Enabled: true, Sprite: not null, Node.ActiveInHierarchy: true }
            && picture.Node.GetInParents<Dragable>() == node.GetInParents<Dragable>());

    static Rect Drawn(List<SpriteRenderer> pictures) =>
        pictures.Select(picture => picture.Bounds).Aggregate((all, one) => all.Union(one));

    static string Name(Bed bed) => $"{bed.Transform.Parent!.Node.Name}/{bed.Node.Name}";
}
