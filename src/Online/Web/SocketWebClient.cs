using System.Net;
using System.Text;

namespace Online;

/// <summary>HTTP over real sockets, wholly off the main thread.</summary>
public sealed class SocketWebClient(IWebProxy? proxy = null) : IWebClient, IDisposable
{
    /// <summary>Nothing the game asks for comes near this many bytes.</summary>
    public const int LargestBody = 256 * 1024;

    readonly CancellationTokenSource closing = new();
    readonly Lazy<HttpClient> direct = new(() => new(new SocketsHttpHandler { UseProxy = false }));
    readonly Lazy<HttpClient> proxied = new(() => new(new SocketsHttpHandler { Proxy = proxy }));

    // Even setting a request up can take long enough to drop a frame: proxy discovery, name look-ups.
    public Task<WebReply> Send(HttpMethod method, string url, TimeSpan timeout) =>
        Task.Run(() => Exchange(method, url, timeout));

    public void Dispose()
    {
        closing.Cancel();
        foreach (var client in new[] { direct, proxied }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    async Task<WebReply> Exchange(HttpMethod method, string url, TimeSpan timeout)
    {
        if (!WebAddress.TryParse(url, out var address))
            return new(WebOutcome.ConnectionError, $"'{url}' is not a web address.");

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(timeout);
        try
        {
            // A proxy's loopback is not ours.
            var client = address.IsLoopback ? direct.Value : proxied.Value;
            using var request = new HttpRequestMessage(method, address);
            using var answer = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                deadline.Token
            );
            return answer.StatusCode >= HttpStatusCode.BadRequest
                ? WebReply.Of((int)answer.StatusCode, "")
                : await ReadBody(answer, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return new(WebOutcome.ConnectionError, "The request timed out.");
        }
        catch (Exception fault)
        {
            // Not only network faults: a redirect to a nonsense address, or a proxy of an unknown kind, has its own.
            return new(WebOutcome.ConnectionError, fault.Message);
        }
    }

    static async Task<WebReply> ReadBody(HttpResponseMessage answer, CancellationToken deadline)
    {
        await using var stream = await answer.Content.ReadAsStreamAsync(deadline);
        using var body = new MemoryStream();
        var chunk = new byte[4096];
        while (await stream.ReadAsync(chunk, deadline) is var count and > 0)
        {
            body.Write(chunk, 0, count);
            if (body.Length > LargestBody)
                return new(WebOutcome.DataError, "The answer is too large.");
        }
        return new(WebOutcome.Success, Encoding.UTF8.GetString(body.ToArray()).TrimStart('\uFEFF'));
    }
}
