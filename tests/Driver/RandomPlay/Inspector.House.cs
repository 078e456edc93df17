// The fingers, the items and the family.
sealed partial class Inspector
{
    /// <summary>The heights above a floor's centre line between which feet stand on it.</summary>
    const float LowestFeet = -3.4f, HighestFeet = -1.8f;

    /// <summary>
    /// Holds the verdict from the first sight of each item, so food stays restocked after it has
    /// left the fridge.
    /// </summary>
    readonly Dictionary<Dragable, bool> restocked = [];
    readonly HashSet<Dragable> everCarried = [];
    /// <summary>
    /// Weak, so that this list does not itself keep an old house in memory.
    /// </summary>
    readonly List<WeakReference> tidiedAway = [];
    Moving? house;
    /// <summary>
    /// Both arrays hold the state of the previous frame, for Tally to compare with.
    /// </summary>
    Dragable[] carried = [];
    Collider[] pressed = [];

    /// <summary>Some seconds after the last finger has lifted, nothing hangs in the air or is out of reach.</summary>
    public void InspectAtRest()
    {
        // A missing house fails here too, which is why it can be used without a check below.
        Require(house is { dragCount: 0, moving: false, dragMove.X: 0 }, $"The view still follows a finger.");
        foreach (var item in everCarried.Where(item => item.IsAlive() && !IsHeld(item)))
        {
            var (path, position) = (item.Transform.Path, item.Transform.Position);
            // Adding the floor's offset brings the feet to a height above that floor's own centre
            // line, so one range fits all floors: at the top floor nothing is added, one floor
            // below it one step.
            var feet = position.Y + item.bottom + house.step * (Moving.TopFloor - house.getFloorUnderPoint(position));
            var isSatOn = item.Node.Get<Chair>() is { isEmpty: false };
            Require(item.active || isSatOn, $"'{path}' lies free and takes no touches.");
            Require(
                feet is >= LowestFeet and <= HighestFeet || item.Node.Get<WaterPipe>() is not null,
                $"'{path}' hangs in the air, with its feet at {feet}.");
        }
    }

    public void InspectMemory()
    {
        if (tidiedAway.Count == 0)
            return;
        // The second collection takes what the finalizers have let go after the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Require(!tidiedAway.Exists(earlier => earlier.IsAlive), $"A house that was tidied away is still in memory.");
        tidiedAway.Clear();
    }

    /// <summary>
    /// The link has to hold both ways: the item names its holder, and the holder must have the item
    /// as well. A mouth is taken at its word, and no holder gives false.
    /// </summary>
    static bool IsHeld(Dragable item) => item.holder.IfAlive() switch
    {
        Box box => box.list.Contains(item.Transform),
        Chair chair => chair.dragableObject == item,
        Bed bed => bed.characterInBed == item,
        DropArea area => area.dragItem == item,
        Character character => character.LeftHand.Item == item || character.RightHand.Item == item,
        CharacterSelect table => table.charactersNotInRoom.Contains(item.charakter),
        var other => other is Mouth,
    };

    static bool IsOnScreen(int finger)
    {
        // A touch that has ended may still be listed for a frame, and counts as gone. Finger 0
        // also stands for the mouse, but only if no touch has that number.
        foreach (var touch in Input.Touches)
            if (touch.FingerId == finger)
                return touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
        return finger == 0 && Input.MouseIsDown;
    }

    bool IsRestocked(Dragable item)
    {
        // Visit runs before MeetHouse, so on the first frame of a new house this comparison fails
        // and the food already there counts as ordinary. Only active food first seen in a fridge
        // later on is restocked.
        if (!restocked.TryGetValue(item, out var isRestocked))
            restocked[item] = isRestocked = house == Moving.instance && item.Node.ActiveSelf
                && item.Node.GetInParents<Fridge>() is not null;
        return isRestocked;
    }

    void InspectHouse()
    {
        // Comes first, since everything below relies on the current house.
        if (house != Moving.instance.IfAlive())
            MeetHouse();
        if (house is null)
            return;
        InspectFingers(house);

        var family = 0;
        foreach (var item in items)
        {
            family += item.isCharacter ? 1 : 0;
            // Inactive items in a fridge are not in play, so their position does not matter.
            var isFridgeCopy = !item.Node.ActiveSelf
                && item.Node.GetInParents<Fridge>(includeInactive: true) is not null;
            if (!isFridgeCopy && house.GetArea(item.Transform.Position).Width == 0 && !IsHeld(item))
                Fail($"'{item.Transform.Path}' is at {item.Transform.Position}, in no floor and no holder.");
            if (item.moving && !house.dragableMovingObjects.Contains(item))
                Fail($"'{item.Transform.Path}' is lifted, and nobody carries it.");
        }

        Require(family == Playthrough.Family.Length, $"There are {family} in the family.");
        Tally(house);
    }

    void MeetHouse()
    {
        // Runs when a house goes or is replaced; either way the old one is left for InspectMemory
        // to check.
        if (house is not null)
            tidiedAway.Add(new(house));
        house = Moving.instance.IfAlive();
        diary.Count(house is null ? "tidied up" : "new house");
        everCarried.Clear();
        if (house is null)
            restocked.Clear();
    }

    static void InspectContents(Box box)
    {
        // The reverse of the test in IsHeld: whatever the box lists must name this box as its
        // holder.
        foreach (var entry in box.list)
            if (entry.IfAlive()?.Node.Get<Dragable>()?.holder != (IHolder)box)
                Fail($"'{box.Transform.Path}' carries '{entry.Node}', which is not in it.");
    }

    static void InspectFingers(Moving view)
    {
        foreach (var (finger, thing) in view.Dragged().Concat(view.Pressed()))
            Require(IsOnScreen(finger), $"Finger {finger} is gone, and still holds {thing}.");

        // Two fingers can hold one item, which the count takes once. With two on an apple and one
        // on the easel, held has one entry, strokes is 1 and dragCount must be 2.
        var held = view.Dragged().Values.Select(collider => collider.Node.Get<Dragable>()).Distinct().ToArray();
        var strokes = view.Pressed().Values.Count(collider => collider.Node.GetInParents<Easel>() is not null);
        foreach (var item in view.dragableMovingObjects)
            Require(held.Contains(item), $"{item} is carried by no finger.");
        foreach (var item in held)
            Require(item is { moving: true }, $"A finger holds {item}, which is not lifted.");
        Require(
            view.dragCount == held.Length + strokes,
            $"dragCount is {view.dragCount}, with {held.Length} items held and {strokes} fingers on the easel.");
    }

    void Tally(Moving view)
    {
        // What was carried a frame ago and no longer moves has just been dropped. This has to be
        // read before the arrays are overwritten below.
        foreach (var item in carried.Where(item => item.IsAlive() && !item.moving))
        {
            everCarried.Add(item);
            diary.Count("different items", item.Node.Name);
            diary.Count($"dropped on {item.holder?.GetType().Name ?? "the floor"}");
        }

        foreach (var thing in view.Pressed().Values.Where(thing => !pressed.Contains(thing)))
            diary.Count($"pressed {thing.Node.Get<IClickable>()?.GetType().Name}");
        (carried, pressed) = ([.. view.dragableMovingObjects], [.. view.Pressed().Values]);
        diary.Peak("items carried at once", carried.Length);
        if (view.IsLive)
            diary.Count(view.alignToFloor ? $"frames on floor {view.currentFloor}" : "frames zoomed out");
    }
}
