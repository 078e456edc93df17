/*
 * Averages the rates of the latest frames and refreshes an on-screen number about once a second.
 * Instantiate makes a single node that outlives scene loads; Start then builds the label and
 * starts the routine that writes to it. Update fills the queue on each frame, and the routine only
 * reads it.
 */
using System.Collections;

namespace Tovoland.Services.Utils;

/// <summary>Shows the frame rate in the top left corner, in front of everything else.</summary>
public sealed class FpsCounter : Script
{
    const int FRAME_COUNT_TO_AVERAGE_FROM = 10;
    const float UPDATE_INTERVAL = 1;
    const int FontSize = Screen.Height / 30;

    static FpsCounter? instance;

    readonly Queue<float> frameTimes = new(FRAME_COUNT_TO_AVERAGE_FROM);
    readonly Rect rect = new(10, 10, 200, 200);
    readonly WaitInstruction wait = Wait.Seconds(UPDATE_INTERVAL);

    public static void Instantiate()
    {
        if (instance.IsAlive())
            return;

        instance = new Node(nameof(FpsCounter)).Add<FpsCounter>();
        instance.Node.SurviveLoads();
    }

    protected override void Start() => StartRoutine(ShowAverages(AddLabel()));

    protected override void Update()
    {
        // Dropping the oldest entry first keeps the window at ten: the eleventh frame pushes out
        // the first.
        if (frameTimes.Count == FRAME_COUNT_TO_AVERAGE_FROM)
            frameTimes.Dequeue();
        // Uses unscaled time, so slow motion does not alter the rate: a frame of 0.02 s enters as
        // 50.
        frameTimes.Enqueue(1 / Time.UnscaledDelta);
    }

    Label AddLabel()
    {
        Node.Add(new Canvas { SortingOrder = int.MaxValue });
        var label = new Node("fps", Transform).Add(new Label
        {
            Color = new(0, 0, 1),
            FontSize = FontSize,
            Alignment = Alignment.TopLeft,
            RaycastTarget = false,
        });
        label.Node.RectTransform.PlaceFromTopLeft(Axis.Horizontal, rect.X, rect.Width);
        label.Node.RectTransform.PlaceFromTopLeft(Axis.Vertical, rect.Y, rect.Height);
        return label;
    }

    IEnumerator ShowAverages(Label fps)
    {
        while (true)
        {
            // Waits for a full window, which also keeps Average away from an empty queue, where it
            // would throw. The result is a mean of rates: five frames at 50 and five at 100 show
            // 75.
            if (frameTimes.Count == FRAME_COUNT_TO_AVERAGE_FROM)
                fps.Text = Invariant($"{MathF.Round(frameTimes.Average())}");
            yield return wait;
        }
    }
}
