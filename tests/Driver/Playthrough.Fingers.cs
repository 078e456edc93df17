// What the finger does. Every step goes through the screen, as a child's would.
public sealed partial class Playthrough
{
    public const int HouseLayers = ~(1 << Layers.Hud | 1 << Layers.Untouchable);
    const float LandingTime = 0.7f;

    /// <summary>
    /// What is aimed at is kept this far from the screen's edges, where a carried item scrolls the view.
    /// </summary>
    const float Margin = 210;

    Vector2 finger;
    Dragable? carried;

    /// <summary>Taps a clickable, an item or a button of the HUD where nothing covers it.</summary>
    public void Tap(Thing thing) => Host.Tap(Reach(thing.In(this)));

    /// <summary>Rides to a floor with the HUD's buttons, and waits for the lift.</summary>
    public void GoToFloor(int floor)
    {
        while (View.currentFloor != floor)
        {
            Tap(floor > View.currentFloor ? "up_button" : "down_button");
            Wait(2.6f);
        }
    }

    /// <summary>Pans as near to a world x as the walls allow.</summary>
    public void PanTo(float x)
    {
        for (var before = float.NaN; !(MathF.Abs(Camera.Transform.Position.X - before) < 0.01f);)
        {
            before = Camera.Transform.Position.X;
            Swipe(new(Math.Clamp((before - x) * Camera.PixelsPerUnit, -900, 900), 0));
        }
    }

    /// <summary>Drags the house by so many pixels from a spot where nothing answers, and lets it settle.</summary>
    public void Swipe(Vector2 way)
    {
        var start = FreeSpot();
        Host.Drag(start, start + way, frames: 3);
        Wait(0.8f);
    }

    /// <summary>
    /// Carries a thing to where a holder, at or below another thing, would take it, and lets it land.
    /// </summary>
    public Dragable Drag(Thing thing, Thing onto)
    {
        var item = Grab(thing);
        HoldOver(onto);
        Release();
        return item;
    }

    /// <summary>Carries a thing until its feet are at a world point, and lets it land.</summary>
    public Dragable Drag(Thing thing, Vector2 to)
    {
        var item = Grab(thing);
        Carry(to);
        Release();
        return item;
    }

    /// <summary>Picks up an item, or the new one that a dispenser gives, and keeps the finger down.</summary>
    public Dragable Grab(Thing thing)
    {
        Host.Press(finger = Reach(thing.In(this)));
        carried = View.dragableMovingObjects.LastOrDefault()
            ?? throw new InvalidOperationException($"'{thing.In(this)}' was not picked up.");
        return carried;
    }

    /// <summary>Moves the carried item's feet to a world point, scrolling the view at its edge if need be.</summary>
    public void Carry(Vector2 feetTo, float seconds = 0)
    {
        var position = feetTo with { Y = feetTo.Y - carried!.bottom } + carried.localposs;
        ScrollTowards(position.X);
        for (var left = seconds; left >= 0; left -= TestHost.FrameSeconds)
            Host.Move(finger = Camera.WorldToScreen(new(position, 0)));
    }

    /// <summary>Holds the carried item at the nearest place at or below a thing that means something to it.</summary>
    public void HoldOver(Thing thing, float seconds = 0)
    {
        var (target, item) = (thing.In(this), carried!);
        var collider = Aim(target, item) ?? throw new InvalidOperationException($"'{target}' has no use for '{item}'.");
        Carry(FeetAt(collider, item), seconds);
    }

    /// <summary>Lifts the finger, and by default waits for the landing.</summary>
    public void Release(float wait = LandingTime)
    {
        Host.Release(finger);
        carried = null;
        Wait(wait);
    }

    /// <summary>
    /// A screen point at which nothing answers a finger, and nothing would if what lies in front went away: the
    /// open table may close by itself in the very frame in which the finger lands.
    /// </summary>
    public Vector2 FreeSpot()
    {
        List<Collider> under = [];
        var spot = Grid(Camera.View).Reverse().First(point =>
        {
            Physics.OverlapPoint(point, under, HouseLayers);
            return !IsUnderHud(point) && !under.Exists(TakesTouches);
        });
        return Camera.WorldToScreen(new(spot, 0));
    }

    /// <summary>Where an item's feet must be for it to find a collider.</summary>
    internal static Vector2 FeetAt(Collider collider, Dragable item)
    {
        var (zone, role) = (collider.Bounds, collider.Node.Get<ObjectType>()?.type);
        var isBelow = role is ColliderType.SittingPlace or ColliderType.CharactersTable
            || role is ColliderType.Holder && !collider.Node.GetInParents<IHolder>()!.NeedOverlap();
        var touching = (item.useActivePoint ? item.ActivePoint.XY : default) - new Vector2(0, item.bottom);
        var feet = role switch
        {
            ColliderType.SittingPlace => MathF.Max(collider.Transform.Position.Y + item.bottom, zone.Y + 0.1f),
            ColliderType.CharactersTable => zone.Y,
            _ => zone.YMax,
        };
        return isBelow ? zone.Center with { Y = feet } : zone.Center - touching;
    }

    static Collider? Aim(Node target, Dragable item)
    {
        var owner = target.GetInParents<Dragable>();
        return target.GetAllInChildren<Collider>()
            .Where(collider => collider.IsLive && collider.Node.GetInParents<Dragable>() == owner)
            .Where(collider => Concerns(collider, item))
            .OrderBy(collider => collider.Node != target)
            .FirstOrDefault();
    }

    internal static bool Concerns(Collider collider, Dragable item) => collider.Node.Get<ObjectType>()?.type switch
    {
        ColliderType.Water or ColliderType.Glass => item.ifillable is not null,
        ColliderType.TriggerArea => collider.Node.GetInParents<TrigerArea>()!.AcceptIds.Contains(item.id),
        ColliderType.Car => item.id == ColorSpray.Id,
        ColliderType.SittingPlace or ColliderType.Bed or ColliderType.CharactersTable => item.isCharacter,
        ColliderType.Holder => collider.Node.GetInParents<IHolder>()!.CompareTag(item.tags, item.id, collider),
        _ => false,
    };

    /// <summary>Points across a rectangle, from its middle outwards.</summary>
    public static IEnumerable<Vector2> Grid(Rect area) =>
        from x in Enumerable.Range(-7, 15)
        from y in Enumerable.Range(-7, 15)
        orderby x * x + y * y
        select area.Center + area.Size * new Vector2(x, y) / 15;

    Camera HudCamera => Find("Hud Camera").Require<Camera>();

    public bool IsUnderHud(Vector2 point)
    {
        var onScreen = Camera.WorldToScreen(new(point, 0));
        return Pointers.ControlAt(onScreen) is not null
            || Physics.PointTest(HudCamera.ScreenToWorld(onScreen).XY, 1 << Layers.Hud) is not null;
    }

    /// <summary>Brings a thing into view, and finds a screen point at which a finger would get it.</summary>
    Vector2 Reach(Node thing)
    {
        if (thing.Layer == Layers.Hud)
            return HudCamera.WorldToScreen(thing.Transform.Position);
        var collider = thing.GetAllInChildren<Collider>().Find(collider => collider.IsLive && TakesTouches(collider))
            ?? throw new InvalidOperationException($"'{thing.Transform.Path}' takes no touches.");
        if (!IsWellInView(collider.Bounds.Center.X))
            PanTo(collider.Bounds.Center.X);

        foreach (var point in Grid(collider.Bounds))
            if (Physics.PointTest(point, HouseLayers) == collider && Camera.View.Contains(point) && !IsUnderHud(point))
                return Camera.WorldToScreen(new(point, 0));
        throw new InvalidOperationException($"'{thing.Transform.Path}' is covered or out of view.");
    }

    static bool TakesTouches(Collider collider) =>
        collider.Node.Get<Dragable>() is not null || collider.Node.Get<IClickable>() is not null;

    bool IsWellInView(float x) =>
        MathF.Abs(x - Camera.Transform.Position.X) * Camera.PixelsPerUnit < Screen.Width / 2 - Margin;

    void ScrollTowards(float x)
    {
        if (IsWellInView(x))
            return;
        var edge = x > Camera.Transform.Position.X ? Screen.Width - 1 : 1;
        for (var before = float.NaN; !IsWellInView(x) && !(MathF.Abs(Camera.Transform.Position.X - before) < 0.001f);)
        {
            before = Camera.Transform.Position.X;
            Host.Move(new(edge, Screen.Height));
            Host.Step(4);
        }

        Host.Move(new(Screen.Width / 2, Screen.Height));
        Wait(0.6f);
    }
}
