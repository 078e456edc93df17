/*
 * Turns the successive states of one pointer into calls on handlers. Pointers calls Follow with
 * the touch and the front control under it; Follow renews the shared record, updates what is
 * hovered, then acts on the phase. Press picks the nodes that the gesture concerns, and Drag and
 * Release keep to them wherever the pointer goes, until Release clears them.
 */
namespace Tovoland.Platform;

/// <summary>
/// Follows one finger, or the mouse, across the controls: what it is over, has pressed and is dragging.
/// </summary>
sealed class PointerTracker
{
    /// <summary>Screen points that a press must travel to become a drag.</summary>
    const float DragThreshold = 10;

    /// <summary>
    /// ScrollView tells fingers apart by comparing this instance, so it must stay the same for the
    /// tracker's life.
    /// </summary>
    readonly PointerEvent pointer = new();

    /// <summary>The node under the pointer and all above it, innermost first.</summary>
    readonly List<Node> entered = [];

    Node? pressed;
    Node? clickable;
    Node? draggable;
    Node? pressedCollider;
    bool isDragging;

    public void Follow(Touch touch, Graphic? control)
    {
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        Hover(control?.Node);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(control);
                break;
            case TouchPhase.Moved:
                Drag();
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                Release(control?.Node, completed: touch.Phase == TouchPhase.Ended);
                break;
        }
    }

    public void Hover(Node? node)
    {
        // Going from an icon in a button to a label beside that button leaves the icon, then the
        // button, and enters only the label. A null node leaves all.
        while (entered is [var innermost, ..] && node?.Transform.IsBelow(innermost.Transform) != true)
        {
            entered.RemoveAt(0);
            Tell<IPointerExit>(innermost, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        for (var depth = 0; node is not null && !entered.Contains(node); node = node.Transform.Parent?.Node)
        {
            // The walk goes upwards, so each parent lands one place after its child and the
            // innermost stays first.
            entered.Insert(depth++, node);
            Tell<IPointerEnter>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    void Press(Graphic? control)
    {
        (pointer.PressPosition, pointer.Camera) = (pointer.Position, control?.Canvas?.Viewer);
        clickable = Pointers.Nearest<IPointerClick>(control?.Node);
        // Where nothing handles presses, the node to be clicked stands in, so its IPointerUp
        // handlers still hear the end.
        pressed = Pointers.Nearest<IPointerDown>(control?.Node) ?? clickable;
        draggable = Pointers.Nearest<IDragHandler>(control?.Node);
        pressedCollider = ClickableCollider();
        Tell<IPointerDown>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnPotentialDrag(pointer));
    }

    void Drag()
    {
        if (draggable is null)
            return;
        // Starting a drag clears clickable, so that no control is clicked on release, and sets
        // Delta to the whole travel, so that the first OnDrag, in this same call, catches up with
        // the pointer.
        if (!isDragging)
        {
            var travelled = pointer.Position - pointer.PressPosition;
            if (travelled.Length() < DragThreshold)
                return;
            (isDragging, clickable, pointer.Delta) = (true, null, travelled);
            Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
            if (pressed != draggable)
                EndPress();
        }
        Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Release(Node? under, bool completed)
    {
        // Both clicks are settled before any handler runs, so what OnPointerUp changes cannot
        // redirect them. A cancelled touch gives neither.
        var clicked = completed && Pointers.Nearest<IPointerClick>(under) == clickable ? clickable : null;
        var clickedCollider = completed && pressedCollider is not null && ClickableCollider() == pressedCollider;
        EndPress();
        if (clickedCollider)
            Tell<IColliderClick>(pressedCollider, static (handler, _) => handler.OnColliderClick());
        Tell<IPointerClick>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (isDragging)
            Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        (clickable, draggable, pressedCollider, isDragging) = (null, null, null, false);
        pointer.Camera = null;
    }

    void EndPress()
    {
        Tell<IPointerUp>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Release calls this even after a drag has ended the press; with null, Tell then does
        // nothing.
        pressed = null;
    }

    /// <summary>The node of the front collider under the pointer, if it listens for clicks.</summary>
    Node? ClickableCollider()
    {
        // The first collider hit decides: if it does not listen for clicks, nothing behind it is
        // tried.
        for (var i = Camera.All.Count - 1; i >= 0; i--)
        {
            var camera = Camera.All[i];
            if (Physics.PointTest(camera.ScreenToWorld(pointer.Position).XY, camera.LayerMask) is { } collider)
                return collider.Node.Get<IColliderClick>() is null ? null : collider.Node;
        }
        return null;
    }

    void Tell<THandler>(Node? node, Action<THandler, PointerEvent> call) => Pointers.Tell(node, pointer, call);
}
