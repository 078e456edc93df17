// With all fingers lifted, whatever they did, the game must still answer.
public sealed partial class Toddler
{
    /// <summary>Long enough to sit through an ad.</summary>
    const int Patience = 60;

    /// <summary>
    /// Play calls this after each round of bouts. Fingers go up and focus comes back first, so that
    /// the checks below start from a game at rest.
    /// </summary>
    void CalmDown()
    {
        LiftAll();
        Do("calmed down", () => Engine.SetFocus(true));
        Wait(3);
        if (IsInHouse)
        {
            BackUntil(() => !IsInHouse || Pointers.ControlAt(Screen.Size / 2) is null, "The house stays covered.");
            Wait(4);
        }

        // Asked again because the back presses above end either with the middle of the screen
        // uncovered or with the house left.
        if (IsInHouse)
        {
            inspector.InspectAtRest();
            Do("panned", Pan);
        }

        Do("went back to the title", () => BackUntil(
            () => game.State is IntroState && !BackManager.Instance.Owners().Any(),
            "Back does not lead to the title."));
        inspector.InspectMemory();
    }

    void Pan()
    {
        if (!game.View.alignToFloor)
        {
            Touch(Screen.Size / 2, default);
            Wait(2.5f);
        }

        var (camera, view) = (game.Camera, game.View);
        var before = camera.Transform.Position;
        Inspector.Require(
            camera.Size == ZoomManager.defaultZoom && MathF.Abs(before.Y - game.At(0, 0).Y) < 0.1f,
            $"The view rests at {before} with size {camera.Size}, and not on floor {view.currentFloor}.");

        // The pan heads for the landing. Right of it, the finger goes 2 units right, the camera's
        // X falls by 2, and moved is 2 as well.
        var way = before.X > Playthrough.Landing ? 2 : -2;
        Touch(game.FreeSpot(), new(way * camera.PixelsPerUnit, 0));
        Wait(1);
        var moved = before.X - camera.Transform.Position.X;
        Inspector.Require(MathF.Abs(moved - way) < 0.2f, $"A pan by {way} moved the view by {moved}.");
    }

    void Touch(Vector2 at, Vector2 way)
    {
        // Both reports come before the next frame, so the game gets a whole swipe, or a tap when
        // way is zero, in one step.
        Input.ReportFinger(0, TouchPhase.Began, at);
        Input.ReportFinger(0, TouchPhase.Ended, at + way);
        Wait(0.1f);
    }

    void BackUntil(Func<bool> isThere, string otherwise)
    {
        // The condition is tested before each press, so none is sent if it holds already. After 60
        // presses, 72 s of waiting, it fails.
        for (var presses = 0; !isThere(); presses++)
        {
            Inspector.Require(presses < Patience, $"{otherwise}");
            Diary.Note("back key");
            Input.ReportBack();
            Wait(1.2f);
        }
    }

    void Wait(float time)
    {
        for (var frames = time * FramesPerSecond; frames > 0; frames--)
            Step();
    }
}
