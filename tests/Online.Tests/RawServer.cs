using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Online.Tests;

/// <summary>A loopback server that can misbehave: it sends exactly these bytes and hangs up, or says nothing at all.</summary>
sealed class RawServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public RawServer(string? answer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        if (answer is not null)
            Task.Run(() => Answer(answer));
    }

    public string Url { get; }

    public void Dispose() => listener.Dispose();

    async Task Answer(string answer)
    {
        using var visitor = await listener.AcceptTcpClientAsync();
        using var request = new StreamReader(visitor.GetStream());
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        await visitor.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
    }
}
