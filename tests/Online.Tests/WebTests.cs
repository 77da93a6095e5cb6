using System.Net;

namespace Online.Tests;

public sealed class WebTests : IDisposable
{
    static readonly TimeSpan Ample = TimeSpan.FromSeconds(30);

    readonly SocketWebClient web = new();

    public void Dispose() => web.Dispose();

    [Theory]
    [InlineData("HTTP/1.1 204 No Content\r\n\r\n", WebOutcome.Success)]
    [InlineData("HTTP/1.1 500 Broken\r\nContent-Length: 0\r\n\r\n", WebOutcome.ProtocolError)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 90\r\n\r\ncut off", WebOutcome.ConnectionError)]
    [InlineData("not HTTP at all\r\n\r\n", WebOutcome.ConnectionError)]
    public async Task EachKindOfAnswerHasItsOutcome(string answer, WebOutcome expected)
    {
        using var server = new RawServer(answer);
        Assert.Equal(expected, (await web.Send(HttpMethod.Get, server.Url, Ample)).Outcome);
    }

    [Fact]
    public async Task AHugeBodyIsNotTakenIn()
    {
        using var server = new RawServer("HTTP/1.1 200 OK\r\n\r\n" + new string('x', SocketWebClient.LargestBody + 1));
        Assert.Equal(WebOutcome.DataError, (await web.Send(HttpMethod.Get, server.Url, Ample)).Outcome);
    }

    [Fact]
    public async Task SilenceRefusalAndNonsenseAddressesAreConnectionErrors()
    {
        using var silent = new RawServer(answer: null);
        using var gone = new RawServer(answer: null);
        gone.Dispose();

        foreach (string url in new[] { silent.Url, gone.Url, "file:///etc/passwd", "" })
        {
            var reply = await web.Send(HttpMethod.Head, url, TimeSpan.FromMilliseconds(200));
            Assert.Equal(WebOutcome.ConnectionError, reply.Outcome);
        }
    }

    [Fact]
    public async Task TheBuiltInHostServesItsSiteAlsoWhenAProxyIsSet()
    {
        var folder = DataFolder.InMemory();
        using var host = new LoopbackHost(new HomeSite(folder, "first").Answer);
        using var deadProxy = new RawServer("HTTP/1.1 502 Bad Gateway\r\n\r\n");
        using var client = new SocketWebClient(new WebProxy(deadProxy.Url, BypassOnLocal: false));
        Task<WebReply> Get(string path) => client.Send(HttpMethod.Get, host.Address + path, Ample);

        Assert.True((await client.Send(HttpMethod.Head, host.Address + "/generate_204", Ample)).Succeeded);
        Assert.True((await Get("/generate_204")).Succeeded);
        Assert.Contains(FileAnalytics.FileName, (await Get(HomeSite.PrivacyPath)).Text);
        Assert.Equal(WebOutcome.ProtocolError, (await Get("/preferences.json")).Outcome);

        Assert.Equal("first", (await Get(HomeSite.ConfigPath)).Text);
        folder.Write(HomeSite.ConfigFile, "edited");
        _ = new HomeSite(folder, "a later run");
        Assert.Equal("edited", (await Get(HomeSite.ConfigPath)).Text);
    }

    [Fact]
    public void OnlyWebAddressesReachTheBrowser()
    {
        var opened = new List<string>();
        var links = new BrowserLinks(address => opened.Add(address.AbsoluteUri));
        foreach (string url in new[] { "/bin/sh", "file:///etc/passwd", "--help", "", "https://127.0.0.1/a b" })
            links.Open(url);
        Assert.Equal(["https://127.0.0.1/a%20b"], opened);
    }
}
