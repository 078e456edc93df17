/*
 * Plays one gesture at a time as an iterator and reports it to Input as touches or as the mouse.
 * Begin stores the gesture, Step advances it by one frame, and when it has run out Lift releases
 * the finger. Press, Slide and Lift share the position, and isDown follows from the phase last
 * reported.
 */
using System.Collections;

/// <summary>One of the player's fingers, or the mouse. A gesture yields once for each frame that it takes.</summary>
sealed partial class Finger(int key, Dice dice, Diary diary)
{
    public const int Mouse = 5;

    IEnumerator? gesture;
    Vector2 position;
    bool isDown;

    public bool IsBusy => gesture is not null;

    /// <summary>What it went for last, which other fingers like to go for too.</summary>
    public Collider? Interest { get; private set; }

    public void Begin(IEnumerable next) => gesture = next.GetEnumerator();

    public void Step()
    {
        if (gesture?.MoveNext() == false)
            Lift();
    }

    public void Rest()
    {
        Lift();
        Interest = null;
    }

    /// <summary>
    /// Presses at once, before the first step, so the result has to be handed to Begin; otherwise
    /// nothing would lift the finger until Rest.
    /// </summary>
    public IEnumerable Tap(Vector2 point, string what)
    {
        Press(point, what);
        return Stay(dice.OneIn(10) ? dice.Next(60) : dice.Next(5));
    }

    public IEnumerable Swipe(Vector2 from, Vector2 way)
    {
        Press(from, $"to swipe by {way:F0}");
        return Slide(() => from + way, dice.Next(2, 25));
    }

    /// <summary>Wanders about, also beyond the window's edges.</summary>
    public IEnumerable Scribble(Vector2 from, float reach, string what)
    {
        Press(from, $"to scribble on {what}");
        for (var strokes = dice.Next(1, 6); strokes > 0; strokes--)
        {
            var to = dice.PointIn(Rect.FromCenter(from, new(2 * reach)));
            foreach (var frame in Slide(() => to, dice.Next(1, 15)))
                yield return frame;
        }
    }

    /// <summary>
    /// An array of nulls serves as the wait, one element a frame; with none, the next step lifts.
    /// </summary>
    static IEnumerable Stay(int frames) => new object[frames];

    IEnumerable Slide(Func<Vector2> goal, int frames)
    {
        for (var left = frames; left > 0; left--)
        {
            yield return null;
            // Covering 1/left of the remaining way gives even strides and ends exactly on the
            // goal: with three frames, a third, then half of the rest, then all of it.
            position = Vector2.Lerp(position, goal(), 1f / left);
            Report(TouchPhase.Moved);
        }
    }

    void Press(Vector2 point, string what)
    {
        position = point;
        Report(TouchPhase.Began, what);
    }

    void Lift()
    {
        // Rest may come when the finger is already up, and must not report a second release.
        if (isDown)
            Report(dice.OneIn(15) ? TouchPhase.Canceled : TouchPhase.Ended);
        gesture = null;
    }

    void Report(TouchPhase phase, string what = "")
    {
        isDown = phase is TouchPhase.Began or TouchPhase.Moved;
        // Moves come nearly every frame and would crowd the other steps out of the diary.
        if (phase != TouchPhase.Moved)
            Note($"{phase} at {position:F0} {what}");
        if (key != Mouse)
            Input.ReportFinger(key, phase, position);
        else if (phase == TouchPhase.Moved)
            Input.ReportMouseMove(position);
        else
            Input.ReportMouseButton(isDown, position);
    }

    void Note(string step) => diary.Note($"{(key == Mouse ? "mouse" : $"finger {key}")}: {step}");
}
