// Panning along a floor, and swiping to the next one.
public sealed partial class Moving
{
    /// <summary>A pan is in progress.</summary>
    public bool moving;

    /// <summary>Whether a swipe may change floors; zoomed out, the view pans up and down regardless.</summary>
    public bool ableMoveVert = true;

    /// <summary>When off, the view only pans sideways, between <c>MinXHouse</c> and <c>MaxXHouse</c>.</summary>
    public bool VerticalMovement = true;

    float toStartVertical = 0.5f;
    float toEndVertical = 1;
    float MinXHouse;
    float MaxXHouse = 10;
    int startMoveFingerId;
    Vector3 startPos;
    Vector3 startHousePos;
    bool movingVert;

    /// <summary>The finger's vertical travel in world units.</summary>
    float deltY;

    /// <summary>Swallows the travel that turned the pan vertical, so that the view does not jump.</summary>
    float moveVerticalAdd;

    /// <summary>Takes the view from the finger that pans it, and back onto its floor.</summary>
    public void InterruptPan()
    {
        movingVert = false;
        if (moving)
            EndPan();
    }

    bool IsPanFinger(TouchInfo touch) => moving && touch.fingerId == startMoveFingerId;

    void BeginPan(TouchInfo touch)
    {
        moving = true;
        movingVert = MathF.Abs(HeightOffTarget) > Arrived;
        deltY = moveVerticalAdd = 0;
        startMoveFingerId = touch.fingerId;
        startPos = touch.touchPosition;
        startHousePos = -CameraPosition;
        destPos = startHousePos * cameraScale;
    }

    Vector3 TargetUnderFinger(TouchInfo touch) => startHousePos * cameraScale + touch.touchPosition - startPos;

    void Pan(TouchInfo touch)
    {
        deltY = (touch.touchPosition.Y - startPos.Y) / cameraScale;
        if (!movingVert && (ableMoveVert || !alignToFloor) && MathF.Abs(deltY) > toStartVertical)
        {
            movingVert = true;
            moveVerticalAdd = -MathF.CopySign(toStartVertical, deltY);
        }

        destPos = TargetUnderFinger(touch);
        if (movingVert || !alignToFloor)
            destPos.X = -CameraPosition.X * cameraScale;
        if (movingVert)
            destPos.Y += moveVerticalAdd * cameraScale;
        else
            destPos.Y = (alignToFloor ? currentFloorY : startHousePos.Y) * cameraScale;
    }

    void PanSideways(TouchInfo touch)
    {
        destPos = TargetUnderFinger(touch);
        destPos.X = Maths.Clamp(destPos.X, MinXHouse * cameraScale, MaxXHouse * cameraScale);
        destPos.Y = currentFloorY * cameraScale;
    }

    void EndPan()
    {
        if (alignToFloor)
        {
            if (movingVert)
                SettleOn(FloorAfterSwipe());
            destPos.Y = currentFloorY * cameraScale;
            KeepTargetBetweenWalls();
        }
        else
            destPos.Y = Maths.Clamp(destPos.Y, minimumV * cameraScale, maximumV * cameraScale);

        moving = movingVert = false;
        moveVerticalAdd = 0;
    }

    int FloorAfterSwipe()
    {
        var floorY = deltY > toEndVertical ? MathF.Min(currentFloorY + step, maximumV)
            : deltY < -toEndVertical ? MathF.Max(currentFloorY - step, minimumV)
            : currentFloorY;
        return Math.Clamp(TopFloor - (int)MathF.Round(floorY / step), 0, TopFloor);
    }
}
