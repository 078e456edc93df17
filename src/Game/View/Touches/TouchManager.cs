/// <summary>
/// Hands the first finger, or the mouse, to the sprite buttons. It runs before the house sees the touch.
/// </summary>
public sealed class TouchManager : Script
{
    const int MouseFinger = 10;

    readonly Dictionary<int, Collider> dragObjects = [];
    readonly List<TouchInfo> touches = [];
    Camera cameraInstance = null!;

    /// <summary>A button holds a finger; meanwhile the house takes no touches.</summary>
    public bool isTouching => dragObjects.Count > 0;

    protected override void Update()
    {
        touches.Clear();
        TouchInfo.Poll(cameraInstance, MouseFinger, touches);
        foreach (var touch in touches)
            if (touch.fingerId is 0 or MouseFinger)
                HandleTouch(touch);
    }

    // A router that is switched off misses the end of the touch that it holds.
    protected override void OnDisable() => dragObjects.Clear();

    void HandleTouch(TouchInfo touch)
    {
        var held = dragObjects.GetValueOrDefault(touch.fingerId);
        if (touch.phase == TouchPhase.Began)
        {
            var hit = Physics.PointTest(touch.position.XY, 1 << Layers.Hud);
            if (hit is null || held is not null || dragObjects.ContainsValue(hit))
                return;
            touch.position2D = touch.position.XY;
            dragObjects[touch.fingerId] = held = hit;
        }
        else if (touch.HasEnded)
            dragObjects.Remove(touch.fingerId);

        held?.Node.Send(nameof(GameButton.OnTouch), touch);
    }
}
