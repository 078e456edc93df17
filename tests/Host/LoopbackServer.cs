using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tovoland.Testing;

/// <summary>
/// A real web server on this machine, which can also fail, stall and answer rubbish. Make it after the test host: it
/// puts the real transport in place of the host's stand-in. Paths it was not told about answer 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<string, Func<Task<Reply>>> routes = new();
    readonly ConcurrentQueue<Received> requests = new();

    public LoopbackServer(float timeoutSeconds = 30)
    {
        Http.Transport = new NetworkTransport(timeoutSeconds);
        listener.Start();
        _ = Task.Run(Accept);
    }

    public IReadOnlyCollection<Received> Requests => requests;

    public string Url(string path) => $"http://{listener.LocalEndpoint}{path}";

    /// <summary>Gives the replies in turn, and the last one from then on. Returns the path's address.</summary>
    public string Answer(string path, params Reply[] replies)
    {
        var asked = 0;
        routes[path] = () => Task.FromResult(replies[Math.Min(Interlocked.Increment(ref asked), replies.Length) - 1]);
        return Url(path);
    }

    /// <summary>Keeps calls to the path waiting until the test sets the reply.</summary>
    public TaskCompletionSource<Reply> Stall(string path)
    {
        var reply = new TaskCompletionSource<Reply>(TaskCreationOptions.RunContinuationsAsynchronously);
        routes[path] = () => reply.Task;
        return reply;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        var route = routes.GetValueOrDefault(request.Path);
        requests.Enqueue(request);

        var reply = route is null ? Reply.Status(404) : await route().WaitAsync(closing.Token);
        var head = $"HTTP/1.1 {reply.Code} {(HttpStatusCode)reply.Code}\r\n"
            + (reply.Location is null ? "" : $"Location: {reply.Location}\r\n")
            + (reply.RepeatsEvery is null ? $"Content-Length: {reply.Body.Length}\r\n" : "")
            + "Connection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body], closing.Token);
        while (reply.RepeatsEvery is { } pause)
        {
            await Task.Delay(pause, closing.Token);
            await stream.WriteAsync(reply.Body, closing.Token);
        }
    }

    async Task<Received> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync(closing.Token))!.Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(closing.Token))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, closing.Token);
        return new(start[0], start[1], headers, new(body));
    }

    /// <summary>A request as it came over the wire.</summary>
    public sealed record Received(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    /// <summary>An answer. A text or some bytes stand for a successful one.</summary>
    public sealed record Reply(byte[] Body, int Code = 200)
    {
        public string? Location { get; init; }

        /// <summary>When set, the body is sent again and again for as long as the caller listens.</summary>
        public TimeSpan? RepeatsEvery { get; init; }

        public static Reply Status(int code) => new([], code);

        public static Reply Redirect(string location) => Status(302) with { Location = location };

        public static implicit operator Reply(byte[] body) => new(body);

        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
