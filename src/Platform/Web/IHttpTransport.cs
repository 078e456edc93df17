namespace Tovoland.Platform;

/// <summary>Carries web calls. A failure is an answer, never an exception; the task may end on any thread.</summary>
public interface IHttpTransport
{
    Task<HttpAnswer> Send(HttpRequest request, CancellationToken token);
}
