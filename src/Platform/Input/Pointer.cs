namespace Tovoland.Platform;

/// <summary>
/// A finger or the mouse. What the device reports is queued and handed out so that a frame sees one thing happen: a
/// press where it was made, the way since, or a release once that way has been seen.
/// </summary>
sealed class Pointer
{
    readonly Queue<(TouchPhase Phase, Vector2 Position)> reports = new();

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public TouchPhase Phase { get; private set; } = TouchPhase.Stationary;

    public bool IsDown { get; private set; }

    public bool WentUp => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>Whether it will be down once all that is queued has been handed out.</summary>
    public bool IsReportedDown { get; private set; }

    public Vector2 ReportedPosition { get; private set; }

    public void Report(TouchPhase phase, Vector2 position)
    {
        if (position != ReportedPosition)
            reports.Enqueue((TouchPhase.Moved, ReportedPosition = position));
        var isDown = phase == TouchPhase.Began;
        if (phase is TouchPhase.Moved or TouchPhase.Stationary || isDown == IsReportedDown)
            return;
        IsReportedDown = isDown;
        reports.Enqueue((phase, position));
    }

    public void BeginFrame()
    {
        var before = Position;
        while (reports.TryPeek(out var report) && report.Phase == TouchPhase.Moved)
            Position = reports.Dequeue().Position;
        Delta = Position - before;
        Phase = Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        var releaseMustWait = IsDown && Phase == TouchPhase.Moved;
        if (reports.Count == 0 || releaseMustWait)
            return;
        Phase = reports.Dequeue().Phase;
        IsDown = Phase == TouchPhase.Began;
        Delta = Vector2.Zero;
    }
}
