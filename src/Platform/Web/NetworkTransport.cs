namespace Tovoland.Platform;

/// <summary>Sends web calls over the network, giving up on answers that take too long or grow too large.</summary>
public sealed class NetworkTransport(float timeoutSeconds = 30, int maxBytes = 16 << 20) : IHttpTransport
{
    static readonly string[] ExampleDomains = [".example", ".example.com", ".example.net", ".example.org"];

    readonly Lazy<HttpClient> client = new(() => new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = TimeSpan.FromSeconds(timeoutSeconds),
        MaxResponseContentBufferSize = maxBytes,
    });

    public async Task<HttpAnswer> Send(HttpRequest request, CancellationToken token)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpAnswer.Failure("Not a web address");
        if (IsExample(address))
            return await Task.Run(() => PackagedSites.Answer(request.Url)).ConfigureAwait(false)
                ?? HttpAnswer.Failure($"No server at {address.Host}");
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, address);
            foreach (var (name, value) in request.Headers)
                message.Headers.TryAddWithoutValidation(name, value);
            if (request.Form is not null)
                (message.Method, message.Content) = (HttpMethod.Post, new FormUrlEncodedContent(request.Form));
            using var response = await client.Value.SendAsync(message, token).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new(await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false))
                : HttpAnswer.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return HttpAnswer.Failure(token.IsCancellationRequested ? "Request aborted" : "Request timed out");
        }
        catch (Exception error)
        {
            return HttpAnswer.Failure(error.Message);
        }
    }

    // These names stand for servers that do not exist, so not even a name look-up leaves the machine for them.
    static bool IsExample(Uri address) =>
        ExampleDomains.Any(domain => $".{address.Host}".EndsWith(domain, StringComparison.OrdinalIgnoreCase));
}
