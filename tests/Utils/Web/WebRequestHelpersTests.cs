namespace Tovoland.Utils.Tests;

public sealed class WebRequestHelpersTests : IDisposable
{
    const string Url = "https://toys.example/list";

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADownloadIsRetriedUntilItSucceeds()
    {
        host.Web.Answer(
            Url, _ => host.Web.Requests.Count < 2 ? HttpAnswer.Failure("busy") : HttpAnswer.FromText("duck"));

        Assert.Equal(Some.a("duck"), host.Await(WebRequestHelpers.Get(Url, retries: 5)));
        Assert.Equal(2, host.Web.Requests.Count);
    }

    [Fact]
    public void OnlyTheLastFailureIsLogged()
    {
        Assert.True(host.Await(WebRequestHelpers.Get(Url, retries: 2)).isNone);

        Assert.Equal(3, host.Web.Requests.Count);
        Assert.Equal([$"Could not download {Url}. Error: HTTP 404 Not Found."], host.TakeErrors());
    }

    [Fact]
    public void ACancelledDownloadEndsWithoutAnErrorLine()
    {
        using var cancellation = new CancellationTokenSource();
        host.Web.Hold(Url);
        var download = WebRequestHelpers.Get(Url, retries: 2, cancellation.Token);

        cancellation.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => host.Await(download));
    }
}
