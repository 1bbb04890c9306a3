namespace Gala.Engine;

/// <summary>Which addresses a host may hand to the system's browser.</summary>
public static class WebAddress
{
    /// <summary>
    /// An absolute "http" or "https" address with a host. Everything else (relative paths, "file:", "javascript:",
    /// custom schemes) is not a web page and could make the system open a local program or file.
    /// </summary>
    public static bool IsWebPage(string? url) =>
        !string.IsNullOrWhiteSpace(url)
        && Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);
}
