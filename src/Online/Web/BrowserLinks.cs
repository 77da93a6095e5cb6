using System.ComponentModel;
using System.Diagnostics;

namespace Online;

/// <summary>Hands web addresses to the player's browser.</summary>
public sealed class BrowserLinks(Action<Uri>? launch = null) : ILinkOpener
{
    public bool Open(string url)
    {
        // The system would just as gladly run a program or open a file.
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.Warning($"'{url}' is not a web address, so it is not opened.");
            return false;
        }
        try
        {
            (launch ?? StartBrowser)(address);
            return true;
        }
        catch (Exception fault)
            when (fault is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"No browser could open {address}: {fault.Message}");
            return false;
        }
    }

    static void StartBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
