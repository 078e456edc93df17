/*
 * Takes a request through its attempts as routines of the frame loop. Request starts an attempt,
 * and RequestRoutine waits for the web call, receives the body and has it examined in the
 * background before accepting it. An exception on the way puts the request in error, and Retry
 * then either schedules another attempt through RetryRoutine or gives up with CompletionFailed.
 */
using System.Collections;

namespace Tovoland.Services.Utils;

/// <summary>Runs server requests, and tries the failed ones again for as long as they allow. It logs nothing.</summary>
public class UniversalServerNegotiator : Script
{
    public void Request(ServerRequest request)
    {
        request.Reset();
        // When Run returns false no routine starts, so neither completion method is called.
        if (request.Run())
            StartRoutine(RequestRoutine(request));
    }

    protected virtual void Retry(ServerRequest request)
    {
        if (request.Tries <= 0)
        {
            CompletionFailed(request);
            return;
        }

        request.Tries--;
        // The state returns to Initial before the wait, so a poller sees no error between
        // attempts. With the default of 4 tries, a request runs at most 5 times.
        request.Reset();
        StartRoutine(RetryRoutine(request));
    }

    /// <summary>Not called for an answer that came from the cache.</summary>
    protected virtual void CompletionSuccessfull(ServerRequest request) { }

    protected virtual void CompletionFailed(ServerRequest request) { }

    IEnumerator RequestRoutine(ServerRequest request)
    {
        while (request.Www is { IsDone: false })
            yield return null;

        Task<bool>? examined = null;
        // C# allows no yield inside a try block that has a catch, so the waits stand between two
        // such blocks.
        try
        {
            Receive(request);
            examined = Background.Run(() =>
            {
                request.Examine();
                return true;
            });
        }
        catch (Exception e)
        {
            Refuse(request, e);
        }

        while (examined is { IsCompleted: false })
            yield return null;

        try
        {
            if (examined is not null)
                Accept(request, examined);
        }
        catch (Exception e)
        {
            Refuse(request, e);
        }

        if (request.State == ServerRequestState.Error)
            Retry(request);
    }

    static void Receive(ServerRequest request)
    {
        if (request.Www?.Error is { Length: > 0 } error && !request.HandleError())
            throw new Exception($"Receive error : {error}");

        // The bytes are taken before Completed, which may dispose the web call, as PngRequest
        // does.
        request.SetData(request.Www?.Bytes);
        request.Completed();
    }

    static void Refuse(ServerRequest request, Exception e)
    {
        request.State = ServerRequestState.Error;
        request.Refusal = (e as InvalidDataException)?.Message;
    }

    void Accept(ServerRequest request, Task examined)
    {
        // Rethrows what Examine threw without an AggregateException around it, so that Refuse can
        // recognise an InvalidDataException.
        examined.GetAwaiter().GetResult();
        request.State = ServerRequestState.Completed;
        CompletionSuccessfull(request);
    }

    IEnumerator RetryRoutine(ServerRequest request)
    {
        yield return Wait.Seconds(request.RetryWait);
        Request(request);
    }
}
