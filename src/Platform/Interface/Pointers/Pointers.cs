namespace Tovoland.Platform;

/// <summary>Turns the fingers and the mouse into events on controls, before the scripts' per-frame step.</summary>
public static class Pointers
{
    static readonly List<PointerTracker> fingers = [];
    static PointerTracker mouse = new();

    static Pointers() => Statics.OnReset(() =>
    {
        fingers.Clear();
        (mouse, Position, IsOverControl) = (new(), default, false);
    });

    /// <summary>
    /// Where the pointer that acted last is: the finger whose event is being handled, or else the mouse.
    /// </summary>
    public static Vector2 Position { get; private set; }

    /// <summary>
    /// Whether a control was under any finger as this frame began or, with no finger down, under the mouse.
    /// </summary>
    public static bool IsOverControl { get; private set; }

    /// <summary>
    /// Replaces a list's contents with the graphics under a screen point that take pointers, front first.
    /// </summary>
    public static void Raycast(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Length - 1; i >= 0; i--)
            canvases[i].Raycast(screenPoint, hits);
    }

    public static Graphic? ControlAt(Vector2 screenPoint)
    {
        using var lease = Scratch<Graphic>.Rent(out var hits);
        Raycast(screenPoint, hits);
        return hits is [var front, ..] ? front : null;
    }

    /// <summary>Calls every live component of a node that handles an event.</summary>
    public static void Tell<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is THandler handler and Component { IsLive: true })
                Guard.Run((handler, argument, call), static state => state.call(state.handler, state.argument));
    }

    internal static Node? Nearest<THandler>(Node? node)
    {
        for (; node is not null; node = node.Transform.Parent?.Node)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is THandler and Component { IsLive: true })
                    return node;
        return null;
    }

    internal static void Step()
    {
        IsOverControl = false;
        foreach (var touch in Input.Touches)
        {
            while (fingers.Count <= touch.FingerId)
                fingers.Add(new());
            IsOverControl |= Follow(fingers[touch.FingerId], touch);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                fingers[touch.FingerId].Hover(null);
        }

        // Until it first moves, there may be no mouse at all.
        if (Input.MouseTouch is null && Input.MousePosition == Vector2.Zero)
            return;
        var isOver = Follow(mouse, Input.MouseTouch ?? new(0, TouchPhase.Stationary, Input.MousePosition, default));
        if (Input.Touches is [var first, ..])
            Position = first.Position;
        else
            IsOverControl = isOver;
        if (Input.Wheel != Vector2.Zero && Nearest<IWheelHandler>(ControlAt(Input.MousePosition)?.Node) is { } scrolled)
            Tell<IWheelHandler, Vector2>(scrolled, Input.Wheel, static (handler, notches) => handler.OnWheel(notches));
    }

    static bool Follow(PointerTracker tracker, Touch touch)
    {
        Position = touch.Position;
        var control = ControlAt(touch.Position);
        tracker.Follow(touch, control);
        return control is not null;
    }
}
