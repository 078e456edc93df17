/// <summary>What one finger does in one frame, as a touch router hands it to the thing under it.</summary>
public sealed class TouchInfo
{
    public int fingerId;
    public TouchPhase phase;

    /// <summary>In the world, as the router's camera sees it.</summary>
    public Vector3 position;

    /// <summary>The point at which a collider was hit.</summary>
    public Vector2 position2D;

    /// <summary>On the screen.</summary>
    public Vector3 touchPosition;

    public bool HasEnded => phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>Adds a record for each finger or, when there is none, for what the mouse button does.</summary>
    public static void Poll(Camera camera, int mouseFinger, List<TouchInfo> into)
    {
        // The first finger takes over from the mouse, whose release would never be seen.
        if (Input.Touches is [{ Phase: TouchPhase.Began }, ..] && Input.MouseTouch is { Phase: not TouchPhase.Began })
            Add(mouseFinger, TouchPhase.Canceled, Input.MousePosition);
        foreach (var touch in Input.Touches)
            Add(touch.FingerId, touch.Phase, touch.Position);
        if (!Input.Touches.IsEmpty)
            return;
        if (Input.MouseWentDown)
            Add(mouseFinger, TouchPhase.Began, Input.MousePosition);
        if (Input.MouseIsDown)
            Add(mouseFinger, TouchPhase.Moved, Input.MousePosition);
        if (Input.MouseWentUp)
            Add(mouseFinger, TouchPhase.Ended, Input.MousePosition);

        void Add(int finger, TouchPhase phase, Vector2 onScreen) => into.Add(new()
        {
            fingerId = finger,
            phase = phase,
            position = camera.ScreenToWorld(onScreen),
            touchPosition = new(onScreen, 0),
        });
    }
}
