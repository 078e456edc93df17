using System.Collections;

// Handing each finger to an item, a clickable or the pan.
public sealed partial class Moving
{
    const string OverlayTag = "Over";

    /// <summary>On the zoomed-out house, a finger that moved the view less than this has tapped.</summary>
    const float TapTravel = 0.3f;

    const int layerMask = ~(1 << Layers.Hud | 1 << Layers.Untouchable);

    readonly Dictionary<int, Collider> dragObjects = [];
    readonly Dictionary<int, Collider> clickObjects = [];
    readonly List<TouchInfo> touchesList = [];
    readonly HashSet<int> fingersOnControls = [];
    TouchManager? hudtouchManager;

    /// <summary>From the way out of the house until it is entered again, no finger takes anything.</summary>
    bool isLeaving;

    bool IsBlocked =>
        isLeaving || !enableMovement || ChangingFloor > 0 || hudtouchManager is not { isTouching: false };

    /// <summary>What a finger did in the latest late phase; null when it is not on the screen.</summary>
    public TouchInfo? GetTouchInfoById(int touchFingerId)
    {
        foreach (var touch in touchesList)
            if (touch.fingerId == touchFingerId)
                return touch;
        return null;
    }

    /// <summary>Hands a finger to an item that was just made under it, once that item has started.</summary>
    public IEnumerator startMoveItem(Node gmo, Collider coll, TouchInfo ti)
    {
        yield return Wait.EndOfFrame;
        InterruptPan();
        ti.position2D = gmo.Transform.Position.XY;
        BeginDrag(coll, ti);
    }

    /// <summary>Lets go of everything on the way out of the house, and takes no new touch meanwhile.</summary>
    public void Leave()
    {
        isLeaving = true;
        ReleaseAllObjects();
    }

    public void ReleaseAllObjects()
    {
        dragObjects.Clear();
        foreach (var item in dragableMovingObjects.ToArray())
        {
            item.DropIt(true);
            EndCarrying(item);
        }
    }

    public void BeginCarrying(Dragable item)
    {
        if (dragableMovingObjects.Contains(item))
            return;
        dragableMovingObjects.Add(item);
        dragCount++;
    }

    /// <summary>Does nothing for an item that nobody carries.</summary>
    public void EndCarrying(Dragable item)
    {
        if (dragableMovingObjects.Remove(item))
            dragCount--;
    }

    /// <summary>Lets go of an item that is about to be destroyed, and of the finger that holds it.</summary>
    public void Forget(Dragable item)
    {
        EndCarrying(item);
        foreach (var (finger, collider) in dragObjects)
            if (collider.Node == item.Node)
                dragObjects.Remove(finger);
    }

    // A house that is switched off misses the ends of the touches that it holds.
    protected override void OnDisable()
    {
        TouchInfo lost = new() { phase = TouchPhase.Canceled };
        foreach (var pressed in clickObjects.Values)
            pressed.IfAlive()?.Node.Get<IClickable>()?.ReleaseOutside(lost);
        clickObjects.Clear();
        ReleaseAllObjects();
    }

    void PollTouches(Camera camera)
    {
        touchesList.Clear();
        TouchInfo.Poll(camera, mouseFinger: 0, touchesList);
        foreach (var touch in touchesList)
            HandleTouch(touch);
    }

    void HandleTouch(TouchInfo touch)
    {
        var holdsSomething = IsPanFinger(touch)
            || dragObjects.ContainsKey(touch.fingerId)
            || clickObjects.ContainsKey(touch.fingerId);
        if (BeganOnControl(touch) || IsBlocked && !(touch.HasEnded && holdsSomething))
            return;
        if (touch.phase == TouchPhase.Began)
            OnBegan(touch);
        else if (touch.HasEnded)
            OnEnded(touch);
        else
            OnMoved(touch);
    }

    bool BeganOnControl(TouchInfo touch)
    {
        if (touch.phase != TouchPhase.Began)
            return fingersOnControls.Contains(touch.fingerId);
        fingersOnControls.Remove(touch.fingerId);
        return Pointers.ControlAt(touch.touchPosition.XY) is not null && fingersOnControls.Add(touch.fingerId);
    }

    void OnBegan(TouchInfo touch)
    {
        var hit = Physics.PointTest(touch.position.XY, layerMask);
        if (hit?.Node.Get<Dragable>() is not null)
        {
            if (dragObjects.Values.Any(dragged => dragged.Node == hit.Node))
                return;
            touch.position2D = touch.position.XY;
            BeginDrag(hit, touch);
            return;
        }

        clickObjects.Remove(touch.fingerId);
        if (hit?.Node.Get<IClickable>() is { } clickable)
        {
            clickable.Press(touch);
            clickObjects[touch.fingerId] = hit;
        }
        else
            BeginPan(touch);
    }

    void BeginDrag(Collider collider, TouchInfo touch)
    {
        collider.Node.Send(nameof(Dragable.OnTouch), touch);

        // What a dispenser made in this frame has not started yet, or may already have given way to a newer item.
        if (dragableMovingObjects.Contains(collider.Node.Require<Dragable>()))
            dragObjects[touch.fingerId] = collider;
    }

    void OnMoved(TouchInfo touch)
    {
        if (IsPanFinger(touch) && !VerticalMovement)
            PanSideways(touch);
        else if (IsPanFinger(touch) && dragCount == 0)
            Pan(touch);
        else if (dragObjects.TryGetValue(touch.fingerId, out var dragged))
            dragged.Node.Send(nameof(Dragable.OnTouch), touch);
    }

    void OnEnded(TouchInfo touch)
    {
        if (IsPanFinger(touch))
            EndPan();
        if (dragObjects.Remove(touch.fingerId, out var dragged))
            dragged.Node.Send(nameof(Dragable.OnTouch), touch);
        dragMove.X = 0;
        EndClick(touch);
    }

    void EndClick(TouchInfo touch)
    {
        var under = Physics.PointTest(touch.position.XY);
        var clickable = clickObjects.Remove(touch.fingerId, out var pressed)
            ? pressed.IfAlive()?.Node.Get<IClickable>()
            : null;
        if (under == pressed)
            clickable?.Release(touch);
        else
            clickable?.ReleaseOutside(touch);
        if (under?.Node.Tag == OverlayTag && MathF.Abs(CameraPosition.Y + startHousePos.Y) < TapTravel)
            Scenes.Find<ZoomManager>()?.Zoom(toZoomOut: true, SettleUnder(touch.position));
    }
}
