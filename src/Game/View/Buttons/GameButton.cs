/// <summary>
/// A button made of a sprite and a collider. It tells its own node "OnPress", "OnMove" and "OnRelease", and counts a
/// release wherever the finger is lifted.
/// </summary>
public sealed class GameButton : Script
{
    public delegate void ButtonAction(TouchInfo touch);

    public bool isActive = true;
    Sprite? ActiveSprite;
    Sprite? InactiveSprite;

    /// <summary>
    /// The touch's <c>position2D</c> is where the button was released, or zero when that was outside.
    /// </summary>
    public event ButtonAction? OnRelease;

    public void SetActive(bool value)
    {
        isActive = value;
        if (ActiveSprite is not null && InactiveSprite is not null)
            Node.GetInChildren<SpriteRenderer>()!.Sprite = value ? ActiveSprite : InactiveSprite;
    }

    public void OnTouch(TouchInfo touchInfo)
    {
        if (!isActive || Pointers.IsOverControl)
            return;
        if (!touchInfo.HasEnded)
        {
            Node.Send(touchInfo.phase == TouchPhase.Began ? "OnPress" : "OnMove", touchInfo);
            return;
        }

        var point = touchInfo.position.XY;
        touchInfo.position2D = Physics.PointTest(point)?.Node == Node ? point : Vector2.Zero;
        Node.Send(nameof(OnRelease), touchInfo);
        OnRelease?.Invoke(touchInfo);
    }
}
