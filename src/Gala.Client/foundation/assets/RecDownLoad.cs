using System.Globalization;
using System.Net.NetworkInformation;
using Gala.Client.Boot;
using Gala.Client.Net;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

/// <summary>
/// Brings the downloaded bundles of the persistent folder up to date from a download server, in two calls:
/// <see cref="RecLoadStart"/> compares the server's "version.txt" with the kept one, <see cref="LoadRecFile"/>
/// downloads what is new or changed behind a progress screen and stores the new list. One component serves one
/// comparison followed by one download.
/// </summary>
public partial class RecDownLoad : Behaviour
{
    public const string ListName = "version.txt";
    public const string ShippedList = "Config/version";
    public const string ProgressScreen = DownLoadUIFormLayout.Template;

    static RecDownLoad() => ProcessState.Register(() => mRecPath = "");

    /// <summary>
    /// The download server's base address, ending in '/'. Start-up sets it; when it is empty the files address
    /// of the build's server mode in the build settings is taken.
    /// </summary>
    public static string mRecPath = "";

    public string mVecsionPath = "";
    public Dictionary<string, string> oldRecDic = new(StringComparer.Ordinal);
    public List<string> downRecDic = new();
    public float downloadTotalSize;
    public float downloadcurrSize;
    public string fileLoad = "";
    public Action? mAction;
    public SceneObject? downPrompt;

    protected override void Start()
    {
        mVecsionPath = Folders.Persistent;
        oldRecDic = new Dictionary<string, string>(StringComparer.Ordinal);
        downRecDic = new List<string>();
    }

    /// <summary>Compares the lists; <paramref name="action"/> runs at the end whether or not the server's list came.</summary>
    public void RecLoadStart(Action? action)
    {
        mAction = action;
        StartRoutine(Compare());
    }

    /// <summary>Downloads what the comparison queued; <paramref name="action"/> runs at the end.</summary>
    public void LoadRecFile(Action? action)
    {
        mAction = action;
        StartRoutine(Download());
    }

    /// <summary>Kilobytes as text with two decimals and a unit: "1023.00 KB", "1.50 MB", "1.00 GB".</summary>
    public string GetDownloadSize(float value)
    {
        var inv = CultureInfo.InvariantCulture;
        if (value < 1024) return value.ToString("F2", inv) + " KB";
        if (value < 1048576) return (value / 1024).ToString("F2", inv) + " MB";
        return (value / 1024 / 1024).ToString("F2", inv) + " GB";
    }

    /// <summary>0 not reachable, 1 the mobile data network, 2 a local network; a desktop has no mobile network.</summary>
    public static int NetWorkState() => NetworkInterface.GetIsNetworkAvailable() ? 2 : 0;

    private static string BaseAddress()
    {
        if (!string.IsNullOrEmpty(mRecPath)) return mRecPath;
        string mode = GameApkVersion.EMode.ToString();
        return HttpPublishClient.serverAddresses is { } table && table.TryGetValue(mode, out var a) ? a.Files : "";
    }
}
