/*
 * Decides by weighted chance what a free finger does next: tap a button, use or bring a thing,
 * scribble or swipe. ChooseGesture rolls once and asks TapButton, UseThing or BringSomething,
 * which return null when they find nothing fitting. A null turns into a swipe towards the haunt,
 * so a finger always gets a gesture. What the fingers went for last feeds back into the choice,
 * which makes them meet at the same things.
 */
using System.Collections;

// Choosing what a free finger does next.
public sealed partial class Toddler
{
    /// <summary>The x in the house towards which the swipes of this bout lead.</summary>
    float haunt;

    /// <summary>The way out of the program is left to stray fingers, so that runs grow old.</summary>
    static bool IsExit(Node control) => control.Name == "yes" && control.GetInParents<BackWindow>() is not null;

    bool IsInHouse => game.State is GameState && Moving.instance is { IsLive: true };

    /// <summary>
    /// Positive when the camera is right of the haunt, as the finger then has to drag the house to
    /// the right. At 50 pixels a unit, a camera at 20 and a haunt at 11 give 450.
    /// </summary>
    float WayToHaunt => IsInHouse ? (game.Camera.Transform.Position.X - haunt) * game.Camera.PixelsPerUnit : 0;

    IEnumerable ChooseGesture(Finger finger)
    {
        // A control at the middle of the screen is taken to mean that something lies over the
        // house.
        var isCovered = !IsInHouse || Pointers.ControlAt(Screen.Size / 2) is not null;
        // The arms are tried in order, so a guarded one passes its rolls on. In an open house, a
        // 30 swipes if the haunt is over 300 pixels away, and otherwise goes to BringSomething.
        // Only the chosen arm runs, which matters because a tap presses as soon as it is made.
        var aimed = dice.Next(100) switch
        {
            < 3 => finger.Tap(dice.PointOnScreen(), "on nothing"),
            < 5 => finger.Scribble(dice.PointOnScreen(), 500, "nothing"),
            < 6 => finger.Swipe(dice.PointOnScreen(), dice.PointIn(new(-100, -500, 200, 1000))),
            < 12 => null,
            < 17 => TapButton(finger),
            _ when isCovered => TapButton(finger),
            < 50 when !game.View.alignToFloor => finger.Tap(dice.PointOnScreen(), "on the far house"),
            < 40 when MathF.Abs(WayToHaunt) > 300 => null,
            < 55 => BringSomething(finger) ?? UseThing(finger),
            _ => UseThing(finger),
        };
        // The sideways part lies within 300 pixels of the way to the haunt, so a near haunt still
        // lets the view drift either way.
        return aimed ?? finger.Swipe(dice.PointOnScreen(), dice.PointIn(new(WayToHaunt - 300, -30, 600, 60)));
    }

    IEnumerable? TapButton(Finger finger)
    {
        // An open gate comes first, as the buttons below know nothing of its answer.
        if (AnswerGate(finger) is { } answer)
            return answer;
        var router = Scenes.Find<TouchManager>()?.Node.Get<Camera>();
        var sprites = Scenes.FindAll<GameButton>()
            .Select(button => button.Node.Get<Collider>())
            .Where(collider => collider is { IsLive: true } && router is not null)
            .Select(collider => (collider!.Node, At: router!.WorldToScreen(new(dice.PointIn(collider.Bounds), 0))))
            .Where(button => Pointers.ControlAt(button.At) is null);
        // A control counts only if a tap at its centre would reach the same handler, and not
        // something lying over it.
        var controls = Scenes.FindAll<Graphic>()
            .Select(graphic => (Node: HandlerOf(graphic)!, At: graphic.Node.RectTransform.ScreenRect.Center))
            .Where(control => control.Node is not null && !IsExit(control.Node))
            .Where(control => HandlerOf(Pointers.ControlAt(control.At)) == control.Node);

        // Several graphics can share one handler, and a repeated key would make ToDictionary
        // throw. The dictionary also fixes the rolled points, so the one that was tested is the
        // one tapped.
        var buttons = sprites.Concat(controls).DistinctBy(button => button.Node).ToDictionary();
        // Choosing a parent first gives a lone button as good a chance as a whole row.
        var node = dice.Pick(buttons.Keys, button => button.Transform.Parent);
        if (node is null || Spares(node))
            return null;
        Diary.Count("different buttons", node.Transform.Path);
        return finger.Tap(buttons[node], node.Transform.Path);
    }

    /// <summary>It seldom leaves the house, and with every third seed lets the mess grow.</summary>
    bool Spares(Node button) => button.Transform.Parent?.Node.Name switch
    {
        "home" => !dice.OneIn(4),
        "tidy" => seed % 3 == 0,
        _ => false,
    };

    static Node? HandlerOf(Graphic? graphic) => (graphic?.Node.GetInParents<IPointerClick>() as Component
        ?? graphic?.Node.GetInParents<IPointerDown>() as Component)?.Node;

    /// <summary>A grown-up helps now and then, so that what lies behind the gate is played with too.</summary>
    IEnumerable? AnswerGate(Finger finger)
    {
        var gate = KidLock.Instance;
        if (!gate.m_Panel.ActiveSelf || dice.OneIn(3))
            return null;
        string Shown(string label) => gate.m_Panel.Find(label)!.Require<Label>().Text;
        var answer = gate.m_Answers[gate.m_Questions.IndexOf(Shown("QuestionText"))];
        // The number of digits already typed is the index of the next: for an answer of 42, none
        // typed gives 4 and one gives 2. The remainder keeps the index in range when the label is
        // full.
        var digit = answer[Shown("AnswerText").Length % answer.Length];
        return finger.Tap(gate.m_Panel.Find($"{digit}")!.RectTransform.ScreenRect.Center, $"the gate's {digit}");
    }

    IEnumerable? UseThing(Finger finger)
    {
        var things = CollidersInView().Where(Answers).ToArray();
        // Rolls favour, in turn, what a finger went for last, a kind of clickable thing, and the
        // characters. Whatever finds nothing falls back to any thing in view.
        var thing = dice.Next(10) switch
        {
            < 2 => dice.Pick(inUse)!.Interest is { } wanted && things.Contains(wanted) ? wanted : null,
            < 4 => dice.Pick(things, collider => collider.Node.Get<IClickable>()?.GetType()),
            < 6 => dice.Pick(things.Where(collider => collider.Node.Get<Character>() is not null)),
            _ => null,
        } ?? dice.Pick(things);
        // Some finger's interest is passed on as the favoured place, so items tend to be brought
        // to where others are busy.
        return thing is null ? null : finger.Use(thing, dice.Pick(fingers)!.Interest);
    }

    /// <summary>Picks a place first, and then something that it has a use for.</summary>
    IEnumerable? BringSomething(Finger finger)
    {
        var inView = CollidersInView().ToArray();
        // The place comes from the kinds first, so common ones do not crowd out rare ones; a
        // collider without a type fails the comparison.
        if (dice.Pick(inView.Where(collider => collider.Node.Get<ObjectType>()?.type > 0), Finger.KindOf)
            is not { } place)
            return null;
        var thing = dice.Pick(
            inView.Where(collider => collider.Node.Get<Dragable>() is { } item && Playthrough.Concerns(place, item)));
        return thing is null ? null : finger.Use(thing, place);
    }

    /// <summary>
    /// Evaluated lazily against the view at the time of the call, so callers that go through it
    /// repeatedly take an array first.
    /// </summary>
    IEnumerable<Collider> CollidersInView()
    {
        var view = game.Camera.View;
        return game.View.Node.GetAllInChildren<Collider>()
            .Where(collider => collider.IsLive && view.Contains(collider.Bounds.Center));
    }

    static bool Answers(Collider collider) =>
        collider.Node.Get<Dragable>() is not null || collider.Node.Get<IClickable>() is not null;
}
