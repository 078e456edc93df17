namespace Tovoland.Testing;

/// <summary>A web that records each request and knows only the packaged sites and what a test has given it.</summary>
public sealed class FakeWeb : IHttpTransport
{
    readonly Dictionary<string, Func<HttpRequest, Task<HttpAnswer>>> servers = [];

    public List<HttpRequest> Requests { get; } = [];

    public void Answer(string url, string text) => Answer(url, _ => HttpAnswer.FromText(text));

    public void Answer(string url, byte[] bytes) => Answer(url, _ => new(bytes));

    public void Answer(string url, Func<HttpRequest, HttpAnswer> server) =>
        servers[url] = request => Task.FromResult(server(request));

    /// <summary>Keeps calls to the address waiting until the test sets the answer.</summary>
    public TaskCompletionSource<HttpAnswer> Hold(string url)
    {
        var answer = new TaskCompletionSource<HttpAnswer>();
        servers[url] = _ => answer.Task;
        return answer;
    }

    public Task<HttpAnswer> Send(HttpRequest request, CancellationToken token)
    {
        Requests.Add(request);
        var answer = servers.TryGetValue(request.Url, out var server)
            ? server(request)
            : Task.FromResult(PackagedSites.Answer(request.Url) ?? HttpAnswer.Failure("HTTP 404 Not Found"));
        return answer.ContinueWith(
            done => done.Result.Bytes.Length > request.MaxBytes
                ? HttpAnswer.Failure($"The answer is over its limit of {request.MaxBytes} bytes")
                : done.Result,
            TaskContinuationOptions.ExecuteSynchronously);
    }
}
