/*
 * Requests a review flow from Outside.Reviews, waits for it and launches it, logging each outcome
 * through a shared prefix.
 */
using Logger = Tovoland.Services.Utils.Logging.Log;

/// <summary>Asks the store for its review sheet. A refusal is logged and not tried again.</summary>
public sealed class AndroidRate : IPlatformRate
{
    readonly IReviewService _reviewManager = Outside.Reviews;

    public static void Log(string text, LogT level) => Logger.LogT($"AndroidRate: {text}.", level);

    public async Task TryReview()
    {
        Log("try make request.", LogT.Info);
        if (_reviewManager.RequestReviewFlow() is not { } requestFlowOperation)
        {
            Log("requestFlowOperation is null.", LogT.Error);
            return;
        }

        // Polls by frame until the request is done, so the await below only takes the result or
        // rethrows a failure.
        await Frame.Until(() => requestFlowOperation.IsCompleted);
        var flow = await requestFlowOperation;
        if (flow.Error != ReviewError.None)
        {
            Log($"requestFlowOperation error: {flow.Error}", LogT.Error);
            return;
        }

        // Nothing comes back from the launch, so the success line tells only that it was called.
        _reviewManager.LaunchReviewFlow(flow);
        Log("success.", LogT.Debug);
    }
}
