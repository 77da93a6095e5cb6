using System.ComponentModel;
using System.Diagnostics;

namespace Online;

/// <summary>Hands web addresses to the player's browser.</summary>
/// <param name="launch">Starts the program that opens the page; the system's own opener when not given.</param>
/// <param name="patience">How long an opener may run before it is taken to have handed the page on.</param>
public sealed class BrowserLinks(Func<Uri, Process?>? launch = null, TimeSpan? patience = null) : ILinkOpener
{
    /// <summary>An opener that finds no browser gives up within a second or so; one still running has found one.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public async Task<bool> Open(string url)
    {
        // The system would just as gladly run a program or open a file.
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.Warning($"'{url}' is not a web address, so it is not opened.");
            return false;
        }
        Process? opener;
        try
        {
            opener = (launch ?? StartBrowser)(address);
        }
        catch (Exception fault)
            when (fault is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"No browser could open {address}: {fault.Message}");
            return false;
        }
        // Some systems take the page without a program of their own to watch.
        if (opener is null)
            return true;
        using (opener)
        {
            using var waiting = new CancellationTokenSource(patience ?? Patience);
            try
            {
                await opener.WaitForExitAsync(waiting.Token);
            }
            catch (OperationCanceledException)
            {
                // Some openers stay with the browser they started until it closes.
                return true;
            }
            if (opener.ExitCode == 0)
                return true;
            Log.Warning($"No browser opened {address}: the opener stopped with code {opener.ExitCode}.");
            return false;
        }
    }

    static Process? StartBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
}
