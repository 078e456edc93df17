/// <summary>What every room owes a child, checked over the whole of the shipped house.</summary>
public sealed class FullAndFairTests
{
    /// <summary>
    /// In world units, and compared with the shorter side of an area's bounds, so a long thin strip
    /// fails too.
    /// </summary>
    const float SmallestTouchArea = 0.549f;
    /// <summary>
    /// Every layer but two. The shifts bind tighter than the bar, so both bits are joined before
    /// the complement. The same mask chooses the touch areas and tests the points, so what lies on
    /// those two layers neither counts as touchable nor covers what is behind it.
    /// </summary>
    const int Touchable = ~(1 << Layers.Hud | 1 << Layers.Untouchable);

    /// <summary>The HUD's buttons reach down to this height above a floor's middle.</summary>
    const float BelowButtons = 2.25f;

    /// <summary>
    /// Is only there once a floor has been entered, so every test must call EnterFloor before it
    /// uses a helper.
    /// </summary>
    static Moving View => Moving.instance!;

    [Fact]
    public void TheHouseIsFullAndFair()
    {
        using var house = Playthrough.EnterFloor(1);
        var items = All<Dragable>();
        Assert.InRange(items.Count, 250, int.MaxValue);
        Assert.InRange(items.DistinctBy(item => item.Node.Drawing?.Name).Count(), 150, int.MaxValue);

        // The first round looks at the house with its doors as they stand on arrival. The spread
        // runs these lazy queries here, before anything is opened.
        List<string> faults = [.. EmptyScreens(), .. SmallTouchAreas(), .. LoudSounds()];
        // ToList is needed because the query is lazy: run later, it would see the opened house and
        // miss what an open door covers.
        var reached = Reachable().ToList();
        All<BoxDoors>().ForEach(doors => doors.OpenDoors());
        All<Drawer>().FindAll(drawer => !drawer.open).ForEach(drawer => drawer.Press(new()));
        house.Wait(3);

        var lift = house.Get<Box>("elevator_box");
        // Opening can bring new touch areas to light, so their size is measured again. Only now
        // are the boxes judged by their height.
        faults.AddRange([.. SmallTouchAreas(), .. HiddenPlaces()]);
        // An item passes if it could be touched either before or after the opening; it need not be
        // both.
        faults.AddRange(items.Select(item => item.Node).Except([.. reached, .. Reachable()])
            .Select(node => $"{node.Transform.Path} cannot be touched"));
        faults.AddRange(
            items.SelectMany(item => FaultsOf(item, lift), (item, fault) => $"{item.Transform.Path} {fault}"));
        // Small areas are looked for twice, so the same fault can turn up twice. Distinct keeps it
        // to one line, and all faults are reported together.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void WhateverAFaceOrAZoneWaitsForCanBeFoundInTheHouse()
    {
        using var house = Playthrough.EnterFloor(1);
        var awaited = All<TrigerArea>().SelectMany(zone => zone.AcceptIds)
            .Concat(All<DropArea>().Select(spot => spot.acceptId))
            .Concat(house.Member("mum").ignoreIds);

        // A set difference: one item with the right id is enough, however many places wait for it.
        Assert.Empty(awaited.Except(All<Dragable>().Select(item => item.id)));
    }

    /// <summary>Leaves out the spares that the fridge keeps far to the left of the house.</summary>
    static List<T> All<T>() where T : Component =>
        View.Node.GetAllInChildren<T>().FindAll(component => component.Transform.Position.X > -50);

    /// <summary>
    /// A collider counts only while it is live and belongs to something to drag or click. Lift
    /// stops are clickable but left out.
    /// </summary>
    static List<Collider> TouchAreas() => All<Collider>().FindAll(area => area.IsLive
        && area.Node.IsIn(Touchable)
        && (area.Node.Get<Dragable>() is not null || area.Node.Get<IClickable>() is not (null or ElevatorStop)));

    /// <summary>
    /// One free point of the grid is enough: it must be in reach, and the point test there must
    /// meet this very node and not something covering it.
    /// </summary>
    static IEnumerable<Node> Reachable() =>
        from area in TouchAreas()
        where Playthrough.Grid(area.Bounds)
            .Any(point => IsInReach(point) && Physics.PointTest(point, Touchable)?.Node == area.Node)
        select area.Node;

    /// <summary>
    /// Slides a camera-sized view along each floor in steps of one, with its centre from -1.5 to
    /// 23.5, and counts the touch areas that overlap it even partly.
    /// </summary>
    static IEnumerable<string> EmptyScreens() =>
        from floor in View.floorDimensions
        let answering = TouchAreas().ConvertAll(area => area.Bounds)
        from x in Enumerable.Range(0, 26)
        let view = Rect.FromCenter(floor.Center with { X = x - 1.5f }, Camera.Main!.View.Size)
        where answering.Count(view.Overlaps) < 8
        select $"the screenful at {view.Center} has fewer than eight things to touch";

    static IEnumerable<string> SmallTouchAreas() =>
        from area in TouchAreas()
        where MathF.Min(area.Bounds.Width, area.Bounds.Height) < SmallestTouchArea
        select $"{area.Transform.Path} is only {area.Bounds.Size} across";

    /// <summary>
    /// A loop needs a full spatial blend of 1 to fade with distance. Sources on draggable things
    /// are judged only if they are playing already.
    /// </summary>
    static IEnumerable<string> LoudSounds() =>
        from source in All<AudioSource>()
        let stands = source.IsPlaying || source.Node.GetInParents<Dragable>() is null
        where stands && source is { Loop: true, SpatialBlend: < 1 }
        select $"{source.Transform.Path} would be heard on every floor";

    /// <summary>
    /// Tests a point 0.15 above the top of the box's inner area. With a floor's middle at 0, a top
    /// at 2.0 gives 2.15 and passes, while 2.2 gives 2.35 and fails. Boxes that can be carried are
    /// left out.
    /// </summary>
    static IEnumerable<string> HiddenPlaces() =>
        from box in All<Box>()
        let highest = box.Transform.Position.XY + box.inwardBox.Center with { Y = box.inwardBox.YMax + 0.15f }
        where box.Node.GetInParents<Dragable>() is null && !IsInReach(highest)
        select $"{box.Transform.Path} keeps things out of reach";

    static IEnumerable<string> FaultsOf(Dragable item, Box lift)
    {
        // Things with a portal and water pipes are excused from the lift.
        var staysOnItsFloor = item.portal is not null || item.Node.Get<WaterPipe>() is not null;
        if (!staysOnItsFloor && !TagUtil.check(item.tags, lift.acceptTags))
            yield return "cannot ride the lift";
        if (item.Has(ItemTag.food) && item.color == Color.White)
            yield return "has no colour for its crumbs";
        if (item.Has(ItemTag.glass) && item.ifillable is null)
            yield return "cannot be filled";
        if (!item.Has(ItemTag.food) && TagUtil.check(Scenes.Find<Trash>()!.Node.Require<Box>().acceptTags, item.tags))
            yield return "can be lost in the bin";
    }

    /// <summary>
    /// A point outside the floors, or in an area without width, is out of reach. The height limit
    /// is strict: with the middle at 0, 2.24 passes and 2.25 does not.
    /// </summary>
    static bool IsInReach(Vector2 point) =>
        View.GetArea(new(point, 0)) is { Width: > 0 } floor && point.Y < floor.Center.Y + BelowButtons;
}
