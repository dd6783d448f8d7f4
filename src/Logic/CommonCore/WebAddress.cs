using System.Diagnostics.CodeAnalysis;

namespace Common;

/// <summary>The one check of what a client may be pointed at: an absolute address of the scheme it speaks.</summary>
public static class WebAddress
{
    public static bool TryHttp(string address, [NotNullWhen(true)] out Uri? uri) =>
        TryCreate(address, Uri.UriSchemeHttp, Uri.UriSchemeHttps, out uri);

    public static bool TryWebSocket(string address, [NotNullWhen(true)] out Uri? uri) =>
        TryCreate(address, Uri.UriSchemeWs, Uri.UriSchemeWss, out uri);

    private static bool TryCreate(string address, string plain, string secure, [NotNullWhen(true)] out Uri? uri)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out uri) && (uri.Scheme == plain || uri.Scheme == secure))
        {
            return true;
        }
        uri = null;
        return false;
    }
}
