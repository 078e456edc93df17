/*
 * Turns a thing in the house into a gesture: a tap, a scribble on the easel, or a carry to a place
 * that has a use for the item. Use chooses between them. Carry learns from the view what its press
 * has lifted, lets PlaceFor pick a target and Bring steer there. The item is let go only when the
 * gesture has run out and the finger lifts.
 */
using System.Collections;

// Going for the things in the house.
sealed partial class Finger
{
    const int LongestScroll = 400;

    static Camera Camera => Camera.Main!;

    public static object KindOf(Collider place) =>
        (place.Node.Get<ObjectType>()?.type, place.Node.GetInParents<IHolder>()?.GetType(), place.Node.Name);

    /// <summary>Presses a thing and, if that leaves an item in its grip, takes the item to a place or two.</summary>
    /// <param name="wanted">The place that it favours, if that has a use for the item.</param>
    public IEnumerable Use(Collider thing, Collider? wanted)
    {
        var point = PointOn(Interest = thing);
        if (thing.Node.Get<Easel>() is not null)
            return Scribble(point, 120, "the easel");
        // The test covers a thing that cannot be clicked as well as a box with items: either is
        // carried nine times in ten, and tapped otherwise.
        return thing.Node.Get<IClickable>() is null or BoxWithItems && !dice.OneIn(10)
            ? Carry(point, thing, wanted)
            : Tap(point, thing.Transform.Path);
    }

    static Vector2 OnScreen(Vector2 point) => Camera.WorldToScreen(new(point, 0));

    Vector2 PointOn(Collider thing)
    {
        // Points are rolled one by one until a hit test finds this thing and not something before
        // it; after six misses its centre has to do.
        var points = Enumerable.Range(0, 6).Select(_ => dice.PointIn(thing.Bounds));
        return OnScreen(points.FirstOrDefault(
            point => Physics.PointTest(point, Playthrough.HouseLayers) == thing, thing.Bounds.Center));
    }

    IEnumerable Carry(Vector2 from, Collider thing, Collider? wanted)
    {
        var view = Moving.instance!;
        Dragable[] before = [.. view.dragableMovingObjects];
        Press(from, thing.Transform.Path);
        // The game has to see the press before a lifted item can turn up in the view's list.
        yield return null;

        var item = view.dragableMovingObjects.Except(before).FirstOrDefault();
        while (item.IsAlive() && item.moving)
        {
            var place = dice.OneIn(5) ? null : PlaceFor(item, wanted);
            // This area is 1.2 times the screen about its centre, so it reaches a tenth of the
            // size beyond each edge.
            var anywhere = dice.PointIn(Rect.FromCenter(Screen.Size / 2, Screen.Size * 1.2f));
            Note($"carries {item.Node} to {place?.Transform.Path ?? $"{anywhere:F0}"}");
            foreach (var frame in place is null ? Slide(() => anywhere, dice.Next(1, 30)) : Bring(item, place))
                yield return frame;
            if (!dice.OneIn(4))
                break;
        }

        Interest = item.IfAlive()?.Node.Get<Collider>() ?? Interest;
    }

    Collider? PlaceFor(Dragable item, Collider? wanted)
    {
        var reach = dice.OneIn(8) ? item.moveArea : Camera.View;
        // An item must not be brought to a collider below itself, as that would move along with
        // it.
        bool Suits(Collider place) => place.IsLive && reach.Contains(place.Bounds.Center)
            && !place.Transform.IsBelow(item.Transform) && Playthrough.Concerns(place, item);

        return wanted is not null && Suits(wanted) && !dice.OneIn(4)
            ? wanted
            : dice.Pick(Scenes.FindAll<Collider>().Where(Suits), KindOf);
    }

    IEnumerable Bring(Dragable item, Collider place)
    {
        Interest = place;
        bool Matters() => item.IsAlive() && item.moving && place.IsLive;
        // When the item or the place is gone, the goal is where the finger already is, so it stays
        // put.
        Vector2 Goal() => Matters()
            ? OnScreen(Playthrough.FeetAt(place, item) - Vector2.UnitY * item.bottom + item.localposs)
            : position;
        Vector2 GoalOnScreen() => Vector2.Clamp(Goal(), Vector2.Zero, Screen.Size);

        foreach (var frame in Slide(GoalOnScreen, dice.Next(2, 25)))
            yield return frame;
        var lingering = dice.OneIn(4) ? dice.Next(100) : dice.Next(1, 8);
        // A place off to the side keeps the finger waiting at the screen's edge without using up
        // the lingering, for at most LongestScroll frames.
        bool GoesOn() => Matters() && (Goal().X != GoalOnScreen().X || lingering-- > 0);
        for (var left = LongestScroll; left > 0 && GoesOn(); left--)
            foreach (var frame in Slide(GoalOnScreen, 1))
                yield return frame;
    }
}
