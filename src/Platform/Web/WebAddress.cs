using System.Diagnostics.CodeAnalysis;

namespace Kerbjumper.Platform.Web;

/// <summary>The one test of whether an address from outside may be fetched or opened.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && IsWeb(address);

    public static bool IsWeb(Uri address) => address is { Scheme: "http" or "https", Host: not "" };
}
