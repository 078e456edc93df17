using System.Collections;

// Being picked up and following a finger.
public sealed partial class Dragable
{
    const float CarriedZ = -5;
    const float RideAboveFinger = 0.3f;
    const float ClickTime = 0.2f;
    const float EdgeScrollSpeed = 3;

    /// <summary>It is lifted.</summary>
    public bool moving;

    /// <summary>It can also be tapped, so it lifts a moment late.</summary>
    public bool clickAble;
    public bool noPickUpSound;
    public float scaleOnPress = 1;
    public float rotationOnPress;
    public bool IsFixedDragPosition;
    public Vector2 fixedDragPosition;

    /// <summary>The width in pixels of the bands at the screen's edges in which it scrolls the view.</summary>
    public float sideSize = 200;

    /// <summary>The finger's position minus its own.</summary>
    public Vector2 localposs;

    float CarriedAngle => rotationOnPress
        + (Has(ItemTag.rotateVerticalOnPickup) ? -90 : Has(ItemTag.rotateCCForSpill) ? 120 : 0);

    public void OnTouch(TouchInfo touchInfo)
    {
        // The finger must be let go of also when the item was switched off under it.
        if (touchInfo.HasEnded && (active || moving))
            Release();
        if (touchInfo.HasEnded || !active || movingManager is null)
            return;
        if (touchInfo.phase == TouchPhase.Began)
            PickUp(touchInfo, movingManager);
        Follow(touchInfo, movingManager);
    }

    void PickUp(TouchInfo touch, Moving house)
    {
        StopMotion();
        localposs = IsFixedDragPosition ? fixedDragPosition : touch.position2D - Transform.Position.XY;
        if (clickAble)
            StartRoutine(LiftLater(touch, house));
        else
            Lift(touch, house);

        charakter?.ResetPoss();
        charakter?.animateMovement = true;
        charakter?.isTakingItems = true;
        holder.IfAlive()?.Remove(this);
        holder = null;
        OnThisPickedUp?.Invoke();
        iholder?.SetActive(false);

        enabledrop = true;
        house.sortUtil.removeFromList(this);
        house.BeginCarrying(this);
        if (!noPickUpSound)
            Moving.PlaySound(pickupSound);
    }

    /// <summary>Fades of sound and colour run on: stopped halfway, they would stay so for good.</summary>
    void StopMotion()
    {
        Tweens.Stop(Node, TweenKind.Move);
        Tweens.Stop(Node, TweenKind.Rotate);
        Tweens.Stop(Node, TweenKind.Scale);
    }

    IEnumerator LiftLater(TouchInfo touch, Moving house)
    {
        yield return Wait.Seconds(ClickTime);
        Lift(touch, house);
    }

    void Lift(TouchInfo touch, Moving house)
    {
        moving = true;
        localposs.Y -= RideAboveFinger;
        ReturnToRoom();
        moveArea = house.GetAreaOrViewed(Transform.Position);
        Tweens.Scale(Node, startScale * scaleOnPress, 0.3f);
        Tweens.Rotate(Node, CarriedAngle, 0.5f);
        newPos = new(touch.position.XY - localposs, CarriedZ);
    }

    void Follow(TouchInfo touch, Moving house)
    {
        house.dragMove.X = EdgeScroll(touch.touchPosition.X);
        Place(new(KeepOnFloor(touch.position.XY - localposs, house), CarriedZ));
        FindDestination();
    }

    float EdgeScroll(float screenX)
    {
        var fromRight = Screen.Width - screenX;
        return fromRight < sideSize ? -EdgeScrollSpeed * (1 - fromRight / sideSize)
            : screenX < sideSize ? EdgeScrollSpeed * (1 - screenX / sideSize)
            : 0;
    }

    Vector2 KeepOnFloor(Vector2 position, Moving house)
    {
        var origin = house.Transform.Position.XY;
        var lowest = origin + moveArea.Min - bounds.Min;
        if (isCharacter)
            lowest.Y -= house.addVertical.Y / house.cameraScale;
        return Vector2.Min(Vector2.Max(position, lowest), origin + moveArea.Max - bounds.Max);
    }
}
