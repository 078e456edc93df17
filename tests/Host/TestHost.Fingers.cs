/*
 * Feeds touches and the back key to the game's input and steps one frame after each report, so
 * that no two fall into the same frame. Tap and Drag are built from Press, Move and Release.
 */
namespace Tovoland.Testing;

// Fingers on the screen. Each call steps the frames in which the game sees it.
public sealed partial class TestHost
{
    public void Press(Vector2 screenPoint, int finger = 0) => Report(finger, TouchPhase.Began, screenPoint);

    public void Move(Vector2 screenPoint, int finger = 0) => Report(finger, TouchPhase.Moved, screenPoint);

    public void Release(Vector2 screenPoint, int finger = 0) => Report(finger, TouchPhase.Ended, screenPoint);

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        // With 10 frames this makes nine moves, at 0.1 to 0.9 of the way; the last lands exactly
        // on the end.
        for (var frame = 1; frame < frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Move(to);
        Release(to);
    }

    public void PressBack()
    {
        Input.ReportBack();
        Step();
    }

    void Report(int finger, TouchPhase phase, Vector2 screenPoint)
    {
        Input.ReportFinger(finger, phase, screenPoint);
        Step();
    }
}
