using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Online;

/// <summary>An HTTP server on a free port that only this computer can reach.</summary>
public sealed class LoopbackHost : IDisposable
{
    /// <summary>Another program may take the port between our finding it free and listening on it.</summary>
    const int Attempts = 5;

    readonly Func<string, HostAnswer> answer;
    readonly HttpListener? listener;

    /// <summary>A host that cannot listen says so in the log, and is then a server that is down.</summary>
    public LoopbackHost(Func<string, HostAnswer> answer)
    {
        this.answer = answer;
        for (int attempt = 1; attempt <= Attempts && listener is null; attempt++)
        {
            try
            {
                Address = $"http://127.0.0.1:{FreePort()}";
                var candidate = new HttpListener { Prefixes = { Address + "/" } };
                candidate.Start();
                listener = candidate;
                Task.Run(() => Serve(candidate));
            }
            catch (Exception fault) when (fault is HttpListenerException or SocketException)
            {
                Log.Warning($"The built-in host cannot listen on {Address}: {fault.Message}");
            }
        }
    }

    /// <summary>Without a closing slash.</summary>
    public string Address { get; } = "http://127.0.0.1:0";

    public void Dispose() => listener?.Close();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>A visitor who hangs up concerns nobody else, and our own closing is no news.</summary>
    static bool IsHangUp(Exception fault) => fault is HttpListenerException or IOException or ObjectDisposedException;

    async Task Serve(HttpListener open)
    {
        while (open.IsListening)
        {
            try
            {
                // Each on its own, so that a slow visitor cannot make the game believe it is offline.
                var visit = await open.GetContextAsync();
                _ = Task.Run(() => Respond(visit));
            }
            catch (Exception fault) when (IsHangUp(fault)) { }
        }
    }

    async Task Respond(HttpListenerContext visit)
    {
        string method = visit.Request.HttpMethod;
        var (status, text, contentType) = method is "GET" or "HEAD"
            ? answer(visit.Request.Url?.AbsolutePath ?? "")
            : new(405);
        byte[] body = Encoding.UTF8.GetBytes(text);
        try
        {
            using var response = visit.Response;
            response.StatusCode = status;
            response.ContentType = contentType + "; charset=utf-8";
            response.ContentLength64 = body.Length;
            if (method != "HEAD")
                await response.OutputStream.WriteAsync(body);
        }
        catch (Exception fault) when (IsHangUp(fault)) { }
    }
}
