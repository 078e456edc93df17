using System.Collections.Concurrent;
using System.Net;

namespace Tovoland.Platform;

/// <summary>
/// Sends web calls over the network, giving up on answers that take too long or grow too large. It follows a redirect
/// only on the same server, so that the answer still comes from where it was asked.
/// </summary>
public sealed class NetworkTransport(float timeoutSeconds = 30, int maxBytes = 16 << 20) : IHttpTransport
{
    /// <summary>A server that sends a call on more often than this goes round in a circle.</summary>
    const int MaxRedirects = 10;

    static readonly string[] ExampleDomains = [".example", ".example.com", ".example.net", ".example.org"];

    static readonly HttpStatusCode[] Redirects =
    [
        HttpStatusCode.MovedPermanently, HttpStatusCode.Found, HttpStatusCode.SeeOther,
        HttpStatusCode.TemporaryRedirect, HttpStatusCode.PermanentRedirect,
    ];

    /// <summary>One client for each limit of the answer's size, which it enforces while the answer arrives.</summary>
    readonly ConcurrentDictionary<int, Lazy<HttpClient>> clients = new();

    public async Task<HttpAnswer> Send(HttpRequest request, CancellationToken token)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || !IsWeb(address))
            return HttpAnswer.Failure("Not a web address");
        var limit = Math.Min(request.MaxBytes, maxBytes);
        if (IsExample(address))
            return await Task.Run(() => PackagedSites.Answer(request.Url, limit)).ConfigureAwait(false)
                ?? HttpAnswer.Failure($"No server at {Quoted.Text(address.Host)}");

        var client = Client(limit);
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var message = Message(request, address);
                using var response = await client.SendAsync(message, token).ConfigureAwait(false);
                if (response.IsSuccessStatusCode)
                    return new(await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false));

                var status = $"HTTP {(int)response.StatusCode} {Quoted.Text(response.ReasonPhrase)}";
                if (!Redirects.Contains(response.StatusCode) || response.Headers.Location is not { } location)
                    return HttpAnswer.Failure(status);
                if (redirects == MaxRedirects)
                    return HttpAnswer.Failure($"{status} again after {MaxRedirects} redirects");

                var target = new Uri(address, location);
                if (!IsWeb(target) || !IsSameServer(address, target))
                {
                    var refusal = $"{status}: the redirect from {Quoted.Text(address)} to {Quoted.Text(target)} leads "
                        + "to another server and is not followed";
                    Terminal.Warning(refusal);
                    return HttpAnswer.Failure(refusal);
                }
                address = target;
            }
        }
        catch (OperationCanceledException)
        {
            return HttpAnswer.Failure(token.IsCancellationRequested ? "Request aborted" : "Request timed out");
        }
        catch (Exception error)
        {
            // The client's message may quote a line of the server's answer.
            return HttpAnswer.Failure(Quoted.Text(error.Message));
        }
    }

    HttpClient Client(int limit) => clients.GetOrAdd(limit, limit => new(() => new(new SocketsHttpHandler
    {
        UseCookies = false,
        AllowAutoRedirect = false,
    })
    {
        Timeout = TimeSpan.FromSeconds(timeoutSeconds),
        MaxResponseContentBufferSize = limit,
    })).Value;

    /// <summary>A new message for each hop, with the same method, headers and form.</summary>
    static HttpRequestMessage Message(HttpRequest request, Uri address)
    {
        var message = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        if (request.Form is not null)
            (message.Method, message.Content) = (HttpMethod.Post, new FormUrlEncodedContent(request.Form));
        return message;
    }

    static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    static bool IsSameServer(Uri from, Uri to) =>
        string.Equals(from.IdnHost, to.IdnHost, StringComparison.OrdinalIgnoreCase) && from.Port == to.Port;

    // These names stand for servers that do not exist, so not even a name look-up leaves the machine for them.
    static bool IsExample(Uri address) =>
        ExampleDomains.Any(domain => $".{address.Host}".EndsWith(domain, StringComparison.OrdinalIgnoreCase));
}
