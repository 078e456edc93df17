using System.Text;

namespace Tovoland.Platform;

/// <summary>
/// A web call in flight: poll it, yield it from a routine, or await <see cref="Done"/>. Disposing it gives up the wait
/// and keeps what has arrived.
/// </summary>
public sealed class HttpCall : CustomWait, IDisposable
{
    readonly CancellationTokenSource abort = new();
    readonly Task<HttpAnswer> answer;

    internal HttpCall(IHttpTransport transport, HttpRequest request) => answer = transport.Send(request, abort.Token);

    public bool IsDone => answer.IsCompleted;

    public override bool keepWaiting => !IsDone;

    /// <summary>What went wrong; null after a success and while the call runs.</summary>
    public string? Error => Answer?.Error;

    public byte[] Bytes => Answer?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    HttpAnswer? Answer => IsDone ? answer.GetAwaiter().GetResult() : null;

    /// <summary>Ends in the per-frame phase once the call has, whether it succeeded or not.</summary>
    public Task Done(CancellationToken cancel = default) => Frame.Until(() => IsDone, cancel);

    public void Dispose() => abort.Cancel();
}
