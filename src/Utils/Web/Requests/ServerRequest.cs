namespace Tovoland.Services.Utils;

/// <summary>
/// Knows how to start one web call and what to do with its body. A <see cref="UniversalServerNegotiator"/> runs it,
/// and its creator polls <see cref="State"/>.
/// </summary>
public class ServerRequest
{
    /// <summary>The web call of the latest attempt.</summary>
    public HttpCall? Www;

    public byte[]? Data;
    public ServerRequestState State;

    /// <summary>Why the body of the latest attempt was refused, in one line; null when it was not.</summary>
    public string? Refusal;

    /// <summary>The retries that are left. Starting the request again does not restore them.</summary>
    public int Tries = ServerRequestConstant.DefaultTries;

    public int RetryWait = ServerRequestConstant.defaultRetryWait;

    public byte[]? GetData() => Data;

    /// <returns>True to go on with the body although the web call reported an error.</returns>
    public virtual bool HandleError() => false;

    public virtual void SetData(byte[]? data) =>
        Data = data is { Length: > 0 } ? data : throw new Exception("Empty data received");

    /// <summary>
    /// Turns <see cref="Data"/> into the result. Throwing makes the attempt a failed one, and the message of an
    /// <see cref="InvalidDataException"/> becomes its <see cref="Refusal"/>.
    /// </summary>
    public virtual void Completed() { }

    /// <summary>
    /// Checks the result where that takes long, off the frame loop, after <see cref="Completed"/>. It may touch nothing
    /// but the request; throwing fails the attempt as there.
    /// </summary>
    public virtual void Examine() { }

    /// <returns>Whether a web call was started that must be waited for.</returns>
    public virtual bool Run() => true;

    /// <summary>Also lets go of the finished web call, which holds the bytes of its answer.</summary>
    public virtual void Reset()
    {
        Www = null;
        Data = null;
        State = ServerRequestState.Initial;
        Refusal = null;
    }
}
