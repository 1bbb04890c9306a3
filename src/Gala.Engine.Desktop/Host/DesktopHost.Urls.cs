using System.Diagnostics;

namespace Gala.Engine.Desktop.Host;

public sealed partial class DesktopHost
{
    /// <summary>
    /// Opens an http or https address with the desktop's opener. The address goes to the opener as one
    /// argument and no shell is involved, so nothing in it can be read as a command; any other scheme
    /// (file:, a program's own scheme) is refused.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning("Host: only http and https addresses are opened.");
            return;
        }
        if (_o.UrlOpener is not { } opener)
        {
            Log.Warning($"Host: no program to open {uri.Host} with.");
            return;
        }
        var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
        psi.ArgumentList.Add(uri.AbsoluteUri);
        try { _o.StartProcess(psi)?.Dispose(); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Host: the address could not be opened: {e.Message}");
        }
    }
}
