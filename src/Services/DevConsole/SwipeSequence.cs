/*
 * Samples the pointer once a frame, from construction on, and turns its position into a cell
 * number. Sample passes on only changes of cell, and Enter keeps the latest ones in a queue as
 * long as the wanted sequence. When the queue equals the sequence and its oldest entry is recent
 * enough, the event fires.
 */
namespace Tovoland.Services.DevConsole;

/// <summary>
/// Notices the first finger, or the held mouse, passing through cells of the screen in a given order. Cells are
/// numbered row by row from the bottom left.
/// </summary>
public sealed class SwipeSequence
{
    readonly int columns;
    readonly int rows;
    readonly int[] sequence;
    readonly float maxSequenceSeconds;
    readonly Queue<RegionEntry> sequenceQueue = new();
    /// <summary>
    /// Lifting the finger does not reset this, so touching the same cell again is not a new entry.
    /// A sequence with the same cell twice running can therefore not be matched.
    /// </summary>
    int? lastRegionId;

    public SwipeSequence(int columns, int rows, int[] sequence, float maxSequenceSeconds)
    {
        (this.columns, this.rows, this.sequence, this.maxSequenceSeconds) =
            (columns, rows, sequence, maxSequenceSeconds);
        Watch().Forget();
    }

    public event Action? swipeSequenceComplete;

    async Task Watch()
    {
        while (true)
        {
            await Frame.Next();
            Sample();
        }
    }

    void Sample()
    {
        if ((Input.Touches is [var first, ..] ? first : Input.MouseTouch) is not { Position: var point })
            return;
        // With 2 columns and 2 rows on an 800 by 600 screen, the point (500, 400) gives 1 + 2 * 1
        // = 3, the top right cell.
        var region = (int)(point.X / (Screen.Width / columns)) + columns * (int)(point.Y / (Screen.Height / rows));
        if (region != lastRegionId)
            Enter(region);
        lastRegionId = region;
    }

    void Enter(int region)
    {
        // Drops the oldest entry to make room, so a match may begin at any point of a longer path.
        // For the sequence 0, 1, 3, the path 2, 0, 1, 3 matches once the 2 has fallen out.
        if (sequenceQueue.Count >= sequence.Length)
            sequenceQueue.TryDequeue(out _);
        sequenceQueue.Enqueue(new(Time.Real, region));
        if (Time.Real - sequenceQueue.Peek().time > maxSequenceSeconds
            || !sequenceQueue.Select(entry => entry.regionId).SequenceEqual(sequence))
            return;
        swipeSequenceComplete?.Invoke();
        // Emptied after a match, so that the next one needs the whole path again.
        sequenceQueue.Clear();
    }

    readonly record struct RegionEntry(float time, int regionId);
}
