using System.ComponentModel;
using System.Diagnostics;

namespace Online;

/// <summary>Hands web addresses to the player's browser.</summary>
public sealed class BrowserLinks(Action<Uri>? launch = null) : ILinkOpener
{
    public void Open(string url)
    {
        // The system would just as gladly run a program or open a file.
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.Warning($"'{url}' is not a web address, so it is not opened.");
            return;
        }
        try
        {
            (launch ?? StartBrowser)(address);
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"No browser could open {address}: {fault.Message}");
        }
    }

    static void StartBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
