/// <summary>
/// Whatever a child lets go of over a floor comes to rest where it is seen and can be taken again: high over every
/// piece of furniture, every bag and every shelf, and low over what stands on the floor, from wall to wall.
/// </summary>
public sealed class LandingTests
{
    /// <summary>How high above a floor's middle the things are let go: about as high as the HUD lets a finger go.</summary>
    const float High = 2.2f;

    /// <summary>
    /// How far below a floor's middle things are let go low: just above the floor band, which runs from 1.7 to 3.1
    /// below, at its back edge and in its midst, where a child lets go of what it has dragged onto something.
    /// </summary>
    static readonly float[] Low = [-1.0f, -1.7f, -2.4f];

    /// <summary>
    /// Between the places at which things are let go together, enough for them to land apart. Each kind of thing is
    /// let go a third of the way further along than the one before.
    /// </summary>
    const float Spacing = 0.7f;

    const float Leftmost = -5.2f;
    const int Places = 47;

    /// <summary>The share of a thing's picture that must show where it has come to rest.</summary>
    const float LeastSeen = 0.3f;

    /// <summary>The HUD's buttons reach down to this height above a floor's middle.</summary>
    const float BelowButtons = 2.25f;

    const float HalfView = 3.2f;
    const float SettlingTime = 2;
    const int PictureHeight = 180;
    const int Touchable = ~(1 << Layers.Hud | 1 << Layers.Untouchable);

    /// <summary>Where the camera stands while the things below it are let go, from wall to wall.</summary>
    static readonly float[] Views = [-1.5f, 6, 13.5f, 21, 23.5f];

    static readonly (string Name, string Template)[] Things =
    [
        ("a small thing", "{ use: base/item, art: kitchen/apple }"),
        ("a medium thing", "{ use: base/item, art: kitchen/pot, Dragable: { tags: [medium] } }"),
        ("a ball", "{ use: [base/item, materials/rubber], art: children/ball, Ball: {} }"),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatIsLetGoHighAboveTheFloorComesToRestInSightAndInReach(int floor) => Sweep(floor, [High]);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatIsLetGoLowOverTheFurnitureComesToRestInSightAndInReach(int floor) => Sweep(floor, Low);

    /// <summary>Lets go of each kind of thing from wall to wall, at every height at once, and looks for each again.</summary>
    static void Sweep(int floor, float[] heights)
    {
        using var house = Playthrough.EnterFloor(floor);
        List<string> faults = [];
        for (var kind = 0; kind < Things.Length; kind++)
        {
            var (name, template) = Things[kind];
            var places = from step in Enumerable.Range(0, Places)
                         from height in heights
                         select (X: Leftmost + (step + (float)kind / Things.Length) * Spacing, Height: height);
            foreach (var group in places.GroupBy(place => Views.MinBy(view => MathF.Abs(view - place.X))))
            {
                house.PanTo(group.Key);
                var lettings = group.ToList();
                var items = lettings.ConvertAll(place => LetGo(house, template, place.X, place.Height));
                house.Wait(SettlingTime);
                var sights = Sights(house, items);
                for (var i = 0; i < items.Count; i++)
                {
                    var before = items.ConvertAll(Resting);
                    faults.AddRange(FaultsOf(house, items, i, sights[i]).Select(fault =>
                        $"{name} let go at ({lettings[i].X:0.0}, {lettings[i].Height:0.0}) over " +
                        $"{Below(house, lettings[i].X, items)} {fault}"));
                    if (items.Select(Resting).Where((now, j) => j > i && now != before[j]).Any())
                    {
                        house.Wait(SettlingTime);
                        sights = Sights(house, items);
                    }
                }
                items.ForEach(item => item.Destroy(0));
                house.Wait(0.1f);
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// What a thing rests in or on. A touch that takes one thing lets it go again at once, and it may land in a hand
    /// and push out what that held.
    /// </summary>
    static Transform? Resting(Dragable item) => item.Transform.Parent;

    static Dragable LetGo(Playthrough house, string template, float x, float height)
    {
        var item = house.Put(template, x, 0.6f).Require<Dragable>();
        house.Grab(item);
        house.Carry(house.At(x, height));
        house.Release(wait: 0);
        return item;
    }

    /// <summary>
    /// What shows of each thing: the world points at which its picture is seen, and their share of what would show if
    /// nothing stood in front of it.
    /// </summary>
    static List<(List<Vector2> Points, float Share)> Sights(Playthrough house, List<Dragable> items)
    {
        var pictures = items.ConvertAll(item => item.Node.GetAllInChildren<Renderer>());
        var asItIs = house.Host.Snapshot(PictureHeight);
        pictures.ForEach(each => each.ForEach(picture => picture.Enabled = false));
        var without = house.Host.Snapshot(PictureHeight);
        pictures.ForEach(each => each.ForEach(picture => picture.Enabled = true));
        var depths = items.ConvertAll(item => item.Transform.Position.Z);
        items.ForEach(item => item.Transform.Position = item.Transform.Position with { Z = -5 });
        var inFront = house.Host.Snapshot(PictureHeight);
        for (var i = 0; i < items.Count; i++)
            items[i].Transform.Position = items[i].Transform.Position with { Z = depths[i] };

        var scale = (float)PictureHeight / Screen.Height;
        return items.ConvertAll(item =>
        {
            var drawn = Drawn(item.Node);
            var (low, high) = (house.Camera.WorldToScreen(new(drawn.Min, 0)) * scale,
                house.Camera.WorldToScreen(new(drawn.Max, 0)) * scale);
            var (points, whole) = (new List<Vector2>(), 0);
            for (var x = Math.Max(0, (int)low.X); x < Math.Min(without.Width, (int)MathF.Ceiling(high.X)); x++)
                for (var y = Math.Max(0, (int)low.Y); y < Math.Min(without.Height, (int)MathF.Ceiling(high.Y)); y++)
                {
                    var row = without.Height - 1 - y;
                    if (inFront[x, row] == without[x, row])
                        continue;
                    whole++;
                    if (asItIs[x, row] != without[x, row])
                        points.Add(house.Camera.ScreenToWorld(new Vector2(x + 0.5f, y + 0.5f) / scale).XY);
                }
            return (points, whole == 0 ? 0 : (float)points.Count / whole);
        });
    }

    /// <summary>Looks at one of the things that were let go together, as if the others were not there.</summary>
    static IEnumerable<string> FaultsOf(Playthrough house, List<Dragable> items, int index, (List<Vector2> Points, float Share) seen)
    {
        var (item, floorY) = (items[index], house.At(0, 0).Y);
        var drawn = Drawn(item.Node);
        if (house.View.getFloorUnderPoint(item.Transform.Position) != house.View.currentFloor
            || drawn.Y < floorY - HalfView || drawn.YMax > floorY + HalfView)
            return [$"comes to rest outside the view of its floor, at {item.Transform.Position}"];
        if (seen.Share < LeastSeen)
            return [$"is hidden in {item.holder?.GetSceneNode().Transform.Path ?? "the floor"}: {seen.Share:P0} shows"];

        var middle = seen.Points.Aggregate((sum, one) => sum + one) / seen.Points.Count;
        var others = items.Where(other => other != item).Select(other => other.Node.Require<Collider>()).ToList();
        others.ForEach(other => other.Enabled = false);
        var touch = seen.Points
            .OrderBy(point => Vector2.Distance(point, middle))
            .Where(point => point.Y < floorY + BelowButtons && !house.IsUnderHud(point))
            .Select(point => (point, taker: Physics.PointTest(point, Touchable)));
        var taken = touch.FirstOrDefault(place => place.taker?.Node == item.Node) is ({ } at, not null)
            && TakesAt(house, item, at);
        var takers = taken ? [] : touch.Select(place => place.taker?.Transform.Path).Distinct().ToList();
        others.ForEach(other => other.Enabled = true);
        if (taken)
            return [];
        return [$"cannot be taken where it shows, in {item.holder?.GetSceneNode().Transform.Path ?? "the floor"}: " +
            $"{(takers.Count == 0 ? "it lies under the HUD" : $"the touch goes to {string.Join(", ", takers)}")}"];
    }

    static bool TakesAt(Playthrough house, Dragable item, Vector2 point)
    {
        var onScreen = house.Camera.WorldToScreen(new(point, 0));
        house.Host.Press(onScreen);
        var taken = house.View.dragableMovingObjects.Contains(item);
        house.Host.Release(onScreen);
        return taken;
    }

    /// <summary>What stands on the floor band at an x, front first, to name in a fault.</summary>
    static string Below(Playthrough house, float x, List<Dragable> letGo)
    {
        var floorY = house.At(0, 0).Y;
        var pieces = from room in house.View.Transform.Children
                     where room.Node.Tag == "Room" && house.View.getFloorUnderPoint(room.Position) == house.View.currentFloor
                     from piece in room.Children
                     where piece.Node.Drawing is not null && !letGo.Exists(item => item.Node == piece.Node)
                     let drawn = Drawn(piece.Node)
                     where drawn.X <= x && x <= drawn.XMax && drawn.Y < floorY - HalfView / 2
                     orderby piece.Position.Z
                     select piece.Node.Name;
        return pieces.FirstOrDefault() ?? "the bare floor";
    }

    static Rect Drawn(Node node) => node.GetAllInChildren<SpriteRenderer>()
        .Where(picture => picture.Sprite is not null && picture.Node.GetInParents<Dragable>() == node.GetInParents<Dragable>())
        .Select(picture => picture.Bounds)
        .Aggregate((all, one) => all.Union(one));
}
