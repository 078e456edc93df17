using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>
/// The fingers, the mouse and the back key as this frame sees them. The host feeds it by "Report".
/// </summary>
public static class Input
{
    static readonly List<Finger> fingers = [];
    static readonly List<Touch> touches = [];
    static Pointer mouse = new();
    static Vector2 reportedWheel;
    static int reportedBackPresses;

    static Input() => Statics.OnReset(() =>
    {
        fingers.Clear();
        touches.Clear();
        mouse = new();
        Wheel = reportedWheel = Vector2.Zero;
        (BackPressed, reportedBackPresses) = (false, 0);
    });

    /// <summary>One record for each finger, the oldest first. A new finger takes the lowest free id.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public static Vector2 MousePosition => mouse.Position;

    public static bool MouseWentDown => mouse.Phase == TouchPhase.Began;

    /// <summary>Also true in the frame in which the button went down.</summary>
    public static bool MouseIsDown => mouse.IsDown;

    public static bool MouseWentUp => mouse.WentUp;

    /// <summary>The mouse as a touch of finger 0, from the press of its button to the release.</summary>
    public static Touch? MouseTouch =>
        mouse.IsDown || mouse.WentUp ? new(0, mouse.Phase, mouse.Position, mouse.Delta) : null;

    /// <summary>Notches turned in this frame; positive y is away from the user.</summary>
    public static Vector2 Wheel { get; private set; }

    public static bool BackPressed { get; private set; }

    /// <summary>The key is whatever the device calls this finger.</summary>
    public static void ReportFinger(long key, TouchPhase phase, Vector2 position)
    {
        var finger = fingers.Find(finger => finger.Key == key && finger.Pointer.IsReportedDown);
        if (finger is null && phase == TouchPhase.Began)
            fingers.Add(finger = new(key, new()));
        finger?.Pointer.Report(phase, position);
    }

    public static void ReportMouseMove(Vector2 position) => mouse.Report(TouchPhase.Moved, position);

    public static void ReportMouseButton(bool down, Vector2 position) =>
        mouse.Report(down ? TouchPhase.Began : TouchPhase.Ended, position);

    public static void ReportWheel(Vector2 notches) => reportedWheel += notches;

    public static void ReportBack() => reportedBackPresses++;

    internal static void CancelAll()
    {
        foreach (var pointer in fingers.Select(finger => finger.Pointer).Append(mouse))
            pointer.Report(TouchPhase.Canceled, pointer.ReportedPosition);
    }

    internal static void BeginFrame()
    {
        mouse.BeginFrame();
        (Wheel, reportedWheel) = (reportedWheel, Vector2.Zero);
        BackPressed = reportedBackPresses > 0;
        reportedBackPresses = Math.Max(0, reportedBackPresses - 1);

        fingers.RemoveAll(static finger => finger.Pointer.WentUp);
        touches.Clear();
        foreach (var finger in fingers)
        {
            var pointer = finger.Pointer;
            pointer.BeginFrame();
            touches.Add(new(finger.Id ??= LowestFreeId(), pointer.Phase, pointer.Position, pointer.Delta));
        }
    }

    static int LowestFreeId() => Enumerable.Range(0, fingers.Count).First(id => fingers.All(other => other.Id != id));

    sealed record Finger(long Key, Pointer Pointer)
    {
        public int? Id { get; set; }
    }
}
