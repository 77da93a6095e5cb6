using System.Diagnostics.CodeAnalysis;

namespace Online;

static class WebAddress
{
    /// <summary>Only http and https count.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
