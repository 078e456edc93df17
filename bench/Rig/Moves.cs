namespace Tovoland.Bench;

/// <summary>What the trials do in the house.</summary>
static class Moves
{
    /// <summary>The camera at the walls of the house.</summary>
    public const float LeftEnd = 0.2f, RightEnd = 21.8f;

    const int FramesToACircle = 100;

    /// <summary>Cuts to a place, without the ride and the swipes that lead there.</summary>
    public static void LookAt(this Playthrough house, int floor, float x)
    {
        house.GoToFloor(floor);
        house.Camera.Transform.Position = house.Camera.Transform.Position with { X = x };
    }

    /// <summary>Picks up an item that stands in the middle of the view.</summary>
    public static void GrabSomething(this Playthrough house) =>
        house.Grab(house.PutItem(house.Camera.Transform.Position.X, y: -3));

    /// <summary>Carries the item in circles over all that is in the room.</summary>
    public static void CarryAround(this Playthrough house, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * frame / FramesToACircle);
            house.Host.Move(Screen.Size * (new Vector2(0.5f) + new Vector2(sin, -cos) * 0.3f));
        }
    }
}
