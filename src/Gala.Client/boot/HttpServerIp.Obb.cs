using System.Collections;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// The expansion-file check that may come before the version check.
public partial class HttpServerIp
{
    public const int NoObbTextId = 70013;

    public IEnumerator CheckOBB()
    {
        yield return Wait.FixedStep;
        _getObbIP = false;
        yield return AskUntilAnswered(SendCheckObb, () => _getObbIP, NoObbTextId);
    }

    private void SendCheckObb()
    {
        HttpPublishClient.NETURL = mode;
        _ = new HttpPublishClient(JsonRecords.ToJson(NewVersion()), HttpTcpPort.Check_Version, CheckOBBCallback, 2);
    }

    public void CheckOBBCallback(string msg, int error)
    {
        CancelInvoke(nameof(CheckOBB));
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, null, 0, 0);
            return;
        }
        if (_getObbIP) return;
        _getObbIP = true;
        string url = SecureUrl(ReplyText.Text(ReplyText.Parse(msg)?[HttpKeys.Key_data]?[HttpKeys.Key_downloadUrl]) ?? "");
        var obb = SceneObject.AddComponent<DownloadOBB>();
        obb.Initialize(ObbBase(url));
        StartRoutine(obb.CheckObb(StartLoadGameLogin));
    }

    /// <summary>
    /// A download address as the client fetches it: one without "https" has every "http" made "https", except one
    /// on this machine, whose local server serves its files over plain http only.
    /// </summary>
    public static string SecureUrl(string url)
    {
        if (url.Contains("https", StringComparison.Ordinal)) return url;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsLoopback) return url;
        return url.Replace("http", "https", StringComparison.Ordinal);
    }

    /// <summary>The expansion file's base: the address without its last two path parts.</summary>
    public static string ObbBase(string url) => CutLast(CutLast(url));

    private static string CutLast(string url)
    {
        int slash = url.LastIndexOf('/');
        return slash < 0 ? url : url[..slash];
    }
}
