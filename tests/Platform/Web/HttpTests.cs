/*
 * Checks web calls against a raw socket, small loopback servers, and sites packaged with the data
 * that stand in for ".example" hosts. A test starts a call, has it answered or refused, steps the
 * host until the call is done, and then reads its Error, Text or Bytes. The constructor installs a
 * transport limited to ten bytes; a test that needs other limits replaces it before its call.
 * Serve plays the server for one raw answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tovoland.Platform.Tests;

public sealed class HttpTests : IDisposable
{
    readonly TestHost host = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is right only once the server has
    /// started.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpTests()
    {
        server.Start();
        Http.Transport = new NetworkTransport(maxBytes: 10);
    }

    string Address => $"http://{server.LocalEndpoint}/list";

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void AFormIsPostedAndTheAnswerRead()
    {
        using var call = Http.PostForm(Address, ("text", "{\"a\": 1&}"));
        Assert.False(call.IsDone);

        // The answer has to be sent before the await below, which would otherwise wait for a
        // server that this same thread plays. "héllo" takes 6 bytes, within the limit of ten.
        Assert.StartsWith("POST /list", Serve("200 OK", "héllo", requestEnd: "text=%7B%22a%22%3A+1%26%7D"));
        host.Await(call.Done(TestContext.Current.CancellationToken));

        Assert.Equal((null, "héllo"), (call.Error, call.Text));
    }

    /// <summary>
    /// "later" fits into ten bytes, so the first row fails by its status alone; the second has a
    /// good status and a body of 19 bytes.
    /// </summary>
    [Theory]
    [InlineData("503 Busy", "later")]
    [InlineData("200 OK", "more than ten bytes")]
    public void AnErrorStatusOrAnOversizedBodyIsAFailure(string status, string body)
    {
        using var call = Http.Get(Address);
        Serve(status, body, requestEnd: "\r\n\r\n");
        host.StepUntilReally(() => call.IsDone);

        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Theory]
    [InlineData("/moved", true)]
    [InlineData("http://SERVER/moved", true)]
    [InlineData("http://localhost:PORT/moved", false)]
    [InlineData("http://OTHER/moved", false)]
    [InlineData("file:///etc/passwd", false)]
    public void ARedirectIsFollowedOnTheSameServerOnlyAndKeepsTheForm(string location, bool followed)
    {
        using var self = new LoopbackServer();
        using var other = new LoopbackServer();
        var port = self.Url("").Split(':')[^1];
        var target = location.Replace("SERVER", $"127.0.0.1:{port}").Replace("PORT", port)
            .Replace("OTHER", other.Url("")[7..]);
        self.Answer("/list", LoopbackServer.Reply.Redirect(target));
        self.Answer("/moved", "here");
        other.Answer("/moved", "elsewhere");

        using var call = Http.PostForm(self.Url("/list"), ("text", "{}"));
        host.StepUntilReally(() => call.IsDone);

        Assert.Equal(followed ? "here" : "", call.Text);
        // Holds for each row: the form must not reach a server to which the caller did not send
        // it.
        Assert.Empty(other.Requests);
        Assert.All(self.Requests, request => Assert.Equal(("POST", "text=%7B%7D"), (request.Method, request.Body)));
        Assert.Equal(followed ? ["/list", "/moved"] : ["/list"], self.Requests.Select(request => request.Path));
        if (!followed)
        {
            var warning = Assert.Single(host.Lines, line => line.Severity == Severity.Warning).Text;
            Assert.Equal(warning, call.Error);
            Assert.Contains(self.Url("/list"), warning);
            Assert.Contains(location.Split(':')[0], warning);
        }
    }

    [Theory]
    [InlineData("503 Busy{0}")]
    [InlineData("302 Found{0}\r\nLocation: http://elsewhere.invalid/")]
    [InlineData("200 OK\r\nBroken{0}")]
    public void WhatTheServerSaysOfAFailureIsQuotedShort(string status)
    {
        using var call = Http.Get(Address);
        // The long text with its escape character stands in the status line, in that of a
        // redirect, or in a header line without a colon, so three ways of failing have to shorten
        // and clean it.
        Serve(string.Format(status, "\u001b[2J" + new string('x', 5000)), "", requestEnd: "\r\n\r\n");
        host.StepUntilReally(() => call.IsDone);

        var error = Assert.IsType<string>(call.Error);
        Assert.Contains("xxxxxxxxxx", error);
        Assert.DoesNotContain('\u001b', error);
        Assert.InRange(error.Length, 0, 3 * Quoted.MaxLength);
        Assert.All(host.Lines, line => Assert.DoesNotContain('\u001b', line.Text));
    }

    [Fact]
    public void AnExampleServerOfAHugeNameIsNamedShort()
    {
        // 400 labels of 60 letters and a dot make 24,400 characters.
        var name = string.Concat(Enumerable.Repeat(new string('x', 60) + ".", 400));
        using var call = Http.Get($"https://{name}example/list");
        host.StepUntilReally(() => call.IsDone);

        var error = Assert.IsType<string>(call.Error);
        Assert.StartsWith("No server at xxxxxxxxxx", error);
        Assert.InRange(error.Length, 0, 2 * Quoted.MaxLength);
    }

    [Theory]
    [InlineData(null, "Request timed out")]
    [InlineData("file:///etc/passwd", "Not a web address")]
    [InlineData("https://promo.tovo.example/version", "No server at promo.tovo.example")]
    [InlineData("https://apps.tovohaven.example/..%2F../Text/DevConsole", "No server at apps.tovohaven.example")]
    public void ACallThatGetsNoAnswerFails(string? url, string error)
    {
        Http.Transport = new NetworkTransport(timeoutSeconds: 0.1f);
        // The null row calls the test's own server, which listens but accepts nothing here, so
        // only the time limit ends that call.
        using var call = Http.Get(url ?? Address);
        host.StepUntilReally(() => call.IsDone);
        Assert.Equal(error, call.Error);
    }

    [Fact]
    public void AStandInAnswerPastItsBoundIsRefusedBeforeItIsAllRead()
    {
        Http.Transport = new NetworkTransport();
        const int size = 16 << 20;
        host.WriteData("Web/apps.tovohaven.example/huge.json", new string('A', size));

        // Measured after the file is written, so the test's own long string does not count. The
        // bound of 4 MiB is a quarter of the answer, which therefore cannot have been held whole.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        using var call = Http.Get("https://apps.tovohaven.example/huge", maxBytes: 135_000);
        host.StepUntilReally(() => call.IsDone);

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, size / 4);
        Assert.Equal("The answer does not fit its buffer of 135000 bytes", call.Error);
    }

    [Fact]
    public void AStandInAnswerReadInPiecesIsTheWholeTextWithItsInlaysAndWithoutTheBlankAtItsEnd()
    {
        host.WriteData("Web/apps.tovohaven.example/small.txt", "hé");
        var inlay = Convert.ToBase64String(Encoding.Unicode.GetBytes("hé"));
        var (text, expected) = (new StringBuilder(), new StringBuilder());
        // Units of changing length put inlays, wide letters and spaces across the ends of the pieces that are read.
        for (var unit = 0; text.Length < 1 << 20; unit++)
        {
            // The remainders by 7, 3 and 5 give 105 different units before they repeat. Some, such
            // as unit 5, end in "{" right before the next inlay, and that brace has to stay plain
            // text.
            var filler = new string('x', unit % 7) + (unit % 3 == 0 ? " \n" : "é😀{") + new string(' ', unit % 5);
            text.Append("{{utf16 small}}").Append(filler);
            expected.Append(inlay).Append(filler);
        }
        // Only the blanks at the very end are dropped; those between the units stand in the
        // expected text too.
        text.Append("{{utf16 small}}").Append(new string(' ', 300)).Append("\r\n");
        expected.Append(inlay);
        host.WriteData("Web/apps.tovohaven.example/long.txt", text.ToString());

        var answer = PackagedSites.Answer("https://apps.tovohaven.example/long");

        Assert.Equal(expected.ToString(), Encoding.UTF8.GetString(answer!.Bytes));
    }

    string Serve(string status, string body, string requestEnd)
    {
        // AcceptSocket would block the thread that steps the host, so it is called only once a
        // connection is waiting.
        host.StepUntilReally(server.Pending);
        using var client = server.AcceptSocket();
        client.ReceiveTimeout = 10_000;
        var (request, buffer) = ("", new byte[1024]);
        // A request may come in pieces, so reading goes on to its known end, or until the peer
        // closes and Receive gives 0. Closing a socket with unread bytes could reset the
        // connection before the answer arrives.
        while (!request.EndsWith(requestEnd, StringComparison.Ordinal) && client.Receive(buffer) is var count and > 0)
            request += Encoding.ASCII.GetString(buffer, 0, count);
        // Content-Length counts UTF-8 bytes and not characters, which differ for "héllo": 6
        // against 5.
        client.Send(Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
        return request;
    }
}
