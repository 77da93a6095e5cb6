/*
 * Exercises the web client, the built-in loopback host and the links handed to a browser, over
 * real sockets and processes on this machine. RawServer plays the faulty far end for the client,
 * while raw TcpClient visitors play the faulty callers of LoopbackHost. xUnit makes a new instance
 * of the class for each case, so each has its own client, disposed with it. Servers and hosts
 * belong to the test that opens them.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Online.Tests;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// Long enough that a slow machine does not run out of time, which would also count as a
    /// ConnectionError and blur what a case proves.
    /// </summary>
    static readonly TimeSpan Ample = TimeSpan.FromSeconds(30);

    readonly SocketWebClient web = new();

    public void Dispose() => web.Dispose();

    /// <summary>
    /// A complete answer is judged by its status, so 204 succeeds and 500 is a ProtocolError. The
    /// third case promises 90 bytes and hangs up after 7, which counts as a failed connection and
    /// not as a short success. Redirects to a file, a mail address or no host at all must end the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 204 No Content\r\n\r\n", WebOutcome.Success)]
    [InlineData("HTTP/1.1 500 Broken\r\nContent-Length: 0\r\n\r\n", WebOutcome.ProtocolError)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 90\r\n\r\ncut off", WebOutcome.ConnectionError)]
    [InlineData("not HTTP at all\r\n\r\n", WebOutcome.ConnectionError)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n\r\n", WebOutcome.ConnectionError)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: mailto:nobody\r\n\r\n", WebOutcome.ConnectionError)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: //\r\n\r\n", WebOutcome.ConnectionError)]
    public async Task EachKindOfAnswerHasItsOutcome(string answer, WebOutcome expected)
    {
        using var server = new RawServer(answer);
        Assert.Equal(expected, (await web.Send(HttpMethod.Get, server.Url, Ample)).Outcome);
    }

    [Fact]
    public async Task AHugeBodyIsNotTakenIn()
    {
        // Without a Content-Length the size is not announced, so the client has to notice while
        // reading that the body is one byte over its limit.
        using var server = new RawServer("HTTP/1.1 200 OK\r\n\r\n" + new string('x', SocketWebClient.LargestBody + 1));
        Assert.Equal(WebOutcome.DataError, (await web.Send(HttpMethod.Get, server.Url, Ample)).Outcome);
    }

    [Fact]
    public async Task SilenceRefusalAndNonsenseAddressesAreConnectionErrors()
    {
        // It listens but never accepts: the system still completes the connection, so the request
        // goes unanswered until its time is up.
        using var silent = new RawServer(answer: null);
        using var gone = new RawServer(answer: null);
        // Closing the listener frees the port, while Url keeps the old address, so connecting
        // there is refused.
        gone.Dispose();

        foreach (string url in new[] { silent.Url, gone.Url, "file:///etc/passwd", "" })
        {
            // The silent server uses up the whole wait, so it is kept short.
            var reply = await web.Send(HttpMethod.Head, url, TimeSpan.FromMilliseconds(200));
            Assert.Equal(WebOutcome.ConnectionError, reply.Outcome);
        }
    }

    [Fact]
    public async Task TheBuiltInHostServesItsSiteAlsoWhenAProxyIsSet()
    {
        var folder = DataFolder.InMemory();
        using var host = new LoopbackHost(new HomeSite(folder, "first").Answer);
        // A request sent through this proxy would come back as 502, so the successes below show
        // that the client goes straight to the host. BypassOnLocal is false so that WebProxy does
        // not itself exempt the loopback address.
        using var deadProxy = new RawServer("HTTP/1.1 502 Bad Gateway\r\n\r\n");
        using var client = new SocketWebClient(new WebProxy(deadProxy.Url, BypassOnLocal: false));
        Task<WebReply> Get(string path) => client.Send(HttpMethod.Get, host.Address + path, Ample);

        Assert.True((await client.Send(HttpMethod.Head, host.Address + "/generate_204", Ample)).Succeeded);
        Assert.True((await Get("/generate_204")).Succeeded);
        Assert.Contains(FileAnalytics.FileName, (await Get(HomeSite.PrivacyPath)).Text);
        Assert.Equal(WebOutcome.ProtocolError, (await Get("/preferences.json")).Outcome);

        Assert.Equal("first", (await Get(HomeSite.ConfigPath)).Text);
        folder.Write(HomeSite.ConfigFile, "edited");
        // Made just for what its constructor does to the folder: it must leave an existing config
        // alone. The first site still answers, so "edited" also shows that it serves the stored
        // text and not the one it was given.
        _ = new HomeSite(folder, "a later run");
        Assert.Equal("edited", (await Get(HomeSite.ConfigPath)).Text);
    }

    /// <summary>
    /// In turn: a foreign Host, a path that climbs out of its folder, a POST without a body, one
    /// that sends 10 of its 99 promised bytes and stays connected, and a line that is not HTTP.
    /// Each must be answered with a 4xx status.
    /// </summary>
    [Theory]
    [InlineData("GET /config HTTP/1.1\r\nHost: elsewhere.example\r\n\r\n")]
    [InlineData("GET /ads/../../preferences.json HTTP/1.1\r\nHost: HOST\r\n\r\n")]
    [InlineData("POST /config HTTP/1.1\r\nHost: HOST\r\n\r\n")]
    [InlineData("POST /config HTTP/1.1\r\nHost: HOST\r\nContent-Length: 99\r\n\r\nunfinished")]
    [InlineData("nonsense\r\n\r\n")]
    public async Task AStrangeVisitorLearnsNothingAndTheHostServesOn(string request)
    {
        var folder = DataFolder.InMemory();
        folder.Write("preferences.json", "private");
        using var host = new LoopbackHost(new HomeSite(folder, "private").Answer);
        var address = new Uri(host.Address);
        using var visitor = new TcpClient(address.Host, address.Port);
        using var answer = new StreamReader(visitor.GetStream());

        // Replace heeds case, so it fills in the HOST mark and leaves the "Host:" header name.
        // With the right authority there, those cases are refused for their path, method or body.
        await visitor.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request.Replace("HOST", address.Authority)));

        Assert.StartsWith("HTTP/1.1 4", await answer.ReadLineAsync());
        Assert.True((await web.Send(HttpMethod.Head, host.Address + HomeSite.ProbePath, Ample)).Succeeded);
    }

    [Fact]
    public async Task AVisitorWhoNeverReadsHoldsNobodyUp()
    {
        // Released once the host has asked for a page, so that the second request starts when the
        // large one is already being served.
        using var asked = new SemaphoreSlim(0);
        using var host = new LoopbackHost(path =>
        {
            asked.Release();
            // 16 << 20 is 16,777,216 characters, far more than socket buffers usually hold, so the
            // host's write stays pending while the visitor reads nothing.
            return new(200, path == "/large" ? new string('x', 16 << 20) : "");
        });
        var address = new Uri(host.Address);
        using var visitor = new TcpClient(address.Host, address.Port);
        await visitor
            .GetStream()
            .WriteAsync(Encoding.ASCII.GetBytes($"GET /large HTTP/1.1\r\nHost: {address.Authority}\r\n\r\n"));
        await asked.WaitAsync();

        Assert.True((await web.Send(HttpMethod.Get, host.Address, Ample)).Succeeded);
    }

    [Fact]
    public async Task OnlyWebAddressesReachTheBrowser()
    {
        var opened = new List<string>();
        var links = new BrowserLinks(address =>
        {
            opened.Add(address.AbsoluteUri);
            // No process to watch still counts as handed on, as the last expected value shows.
            return null;
        });
        // On Unix, .NET takes "/bin/sh" for an absolute file address, so it is not enough that an
        // address parses; its scheme matters too.
        string[] urls = ["/bin/sh", "file:///etc/passwd", "--help", "", "https://127.0.0.1/a b"];
        bool[] handed = await Task.WhenAll(urls.Select(links.Open));
        Assert.Equal(["https://127.0.0.1/a%20b"], opened);
        Assert.Equal([false, false, false, false, true], handed);
    }

    /// <summary>A shell stands in for the system's opener: it gives up, hands the page on, or stays with the browser.</summary>
    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)]
    [InlineData("echo no browser found >&2; exit 4", false)]
    [InlineData("sleep 2", true)]
    [InlineData(null, false)]
    public async Task APageCountsAsOpenedOnlyIfItsOpenerDidNotFail(string? opener, bool opened)
    {
        var links = new BrowserLinks(
            address =>
            {
                if (opener is null)
                    throw new Win32Exception(2, "No such file or directory");
                // After -c and its script, the shell takes "sh" as $0 and the address as $1, so
                // the address is not run as a command.
                return Process.Start("/bin/sh", ["-c", opener, "sh", address.AbsoluteUri]);
            },
            patience: TimeSpan.FromSeconds(0.5)
        );
        // With half a second of patience, "sleep 2" is still running when the wait ends and counts
        // as opened, while exits 3 and 4 come in time to count as failures.
        Assert.Equal(opened, await links.Open("https://127.0.0.1/privacy"));
    }
}
