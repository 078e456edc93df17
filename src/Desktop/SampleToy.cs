/*
 * Drags its node by the first touch, or by the mouse when there is none, from a press that hits
 * it.
 */
namespace Tovoland.Desktop;

/// <summary>Follows the finger or the mouse that was pressed on it.</summary>
sealed class SampleToy : Script
{
    Vector3? grip;

    protected override void Update()
    {
        if ((Input.Touches is [var first, ..] ? first : Input.MouseTouch) is not { } touch)
            return;
        var point = Camera.Main!.ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            // Keeping the offset from finger to node stops a jump to the fingertip; a press
            // elsewhere clears it.
            grip = Physics.PointTest(point.XY)?.Node == Node ? Transform.Position - point : null;
            if (grip is not null)
                Node.Require<AudioSource>().Play();
        }
        // Addition binds before ??, so a null grip leaves the position alone.
        Transform.Position = point + grip ?? Transform.Position;
    }
}
