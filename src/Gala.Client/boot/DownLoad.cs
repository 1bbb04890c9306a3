using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// One bundle update: brings the persistent folder in step with the server's "version.txt". It compares the
/// server's list with the kept and the shipped ones, rewrites the kept list, and downloads the changed bundles
/// one after the other, each checked against its digest. It reports its phases through <see cref="envetStartOrFinish"/>.
/// </summary>
public partial class DownLoad : UIBaseMono
{
    public const string ListName = "version.txt";
    public const string ShippedList = "Config/version";
    public const int FailureTextId = 70009;

    static DownLoad() => ProcessState.Register(() => mDownPath = "");

    /// <summary>The base address of bundle downloads, ending in "/"; empty takes the build's files address.</summary>
    public static string mDownPath = "";

    public Dictionary<string, DownVersion> mDicOriginal = new(StringComparer.Ordinal);
    public List<DownVersion> mDicAddRevise = new();
    public List<DownVersion> mDicRetain = new();
    public float totalSize;
    public float downSize;
    public bool isSize;
    public int sdeeps;
    public bool[] sdeepsCount = new bool[8];
    public int errorCount;
    public DateTime StartTime = Clock.Current.LocalNow.DateTime;

    public event DelStartOrFinish? envetStartOrFinish;

    public float TotalSize => totalSize;
    public float DownSize => downSize;

    /// <summary>Where downloads come from: <see cref="mDownPath"/>, else the build's files address followed by "Android/".</summary>
    public static string BaseAddress()
    {
        if (!string.IsNullOrEmpty(mDownPath)) return mDownPath;
        string mode = GameApkVersion.EMode.ToString();
        return HttpPublishClient.serverAddresses is { } table && table.TryGetValue(mode, out var a) ? a.Files + "Android/" : "";
    }

    private static string LocalListPath => Path.Combine(Folders.Persistent, ListName);

    /// <summary>Reads what the client knows, then fetches the server's list and compares; ends with Start or the failure prompt.</summary>
    public void ReadLocalVersion()
    {
        mDicOriginal = new Dictionary<string, DownVersion>(StringComparer.Ordinal);
        foreach (var e in DownVersion.ReadList(ReadLocalList())) mDicOriginal[e.pathName] = e;
        foreach (var e in DownVersion.ReadList(Resources.Load<TextAsset>(ShippedList)?.Text, shipped: true))
        {
            if (mDicOriginal.TryGetValue(e.pathName, out var kept)) kept.resMd5 = e.md5;
            else mDicOriginal[e.pathName] = e;
        }
        StartRoutine(Compare());
    }

    private static string ReadLocalList()
    {
        try
        {
            return File.Exists(LocalListPath) ? File.ReadAllText(LocalListPath) : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e);
            return "";
        }
    }

    private IEnumerator<object?> Compare()
    {
        var request = WebRequest.Get(BaseAddress() + ListName).Send();
        yield return request;
        if (request.Result != WebResult.Success)
        {
            Log.Error("bundle list not received: " + request.Error);
            ShowFailure();
            Report("500287", request.Error ?? "", "0", "0", "0%", ListName, "0");
            yield break;
        }
        mDicAddRevise = new List<DownVersion>();
        mDicRetain = new List<DownVersion>();
        foreach (var server in DownVersion.ReadList(request.Text))
        {
            if (!mDicOriginal.Remove(server.pathName, out var known))
            {
                mDicAddRevise.Add(server);
                continue;
            }
            bool same = known.md5 == server.md5;
            bool shipped = server.md5 == known.resMd5;
            if (shipped) DeletePersistentCopy(server.pathName);
            known.md5 = server.md5;
            // The entry now stands for the server's file: its recorded size was the old copy's, which would be
            // offered as the download's size and kept in the local list.
            known.size = server.size;
            (same || shipped ? mDicRetain : mDicAddRevise).Add(known);
        }
        WriteLocalList();
        totalSize = mDicAddRevise.Sum(e => e.size);
        Log.Info("bundle update: " + totalSize.ToString(CultureInfo.InvariantCulture) + " KB to download");
        try { isSize = DownVersion.CheckSizeMemory(AppBridge.GetMemoryInfo(), totalSize); }
        catch (Exception e) when (e is not OutOfMemoryException) { Log.Warning("free storage not asked: " + e.Message); isSize = false; }
        Array.Clear(sdeepsCount);
        Report("500272", "", TotalBytes(), "0", "0%", "", "0");
        envetStartOrFinish?.Invoke(eDown.Start);
    }

    // The shipped copy is current again: without the downloaded one the bundle cache falls back to it.
    private static void DeletePersistentCopy(string path)
    {
        try
        {
            if (ContentPath.Resolve(Folders.Persistent, path) is { } file && File.Exists(file)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e);
        }
    }

    private void WriteLocalList()
    {
        try
        {
            File.WriteAllText(LocalListPath, DownVersion.Header + "\n" + string.Concat(mDicRetain.Select(e => e.Line())));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e);
        }
    }

    /// <summary>The failure prompt: text 70009, and a button that ends the game.</summary>
    private void ShowFailure()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(PromptInfoViewLayout.Template, SceneObject.Transform.Parent ?? SceneObject.Transform,
            System.Numerics.Vector3.Zero, 1);
        if (!prompt.IsAlive()) return;
        if (PromptInfoViewLayout.Info.GetOrNull(prompt) is { } info) info.Content = Language.Instance.Get(FailureTextId.ToString(CultureInfo.InvariantCulture));
        if (PromptInfoViewLayout.Button.GetOrNull(prompt) is { } button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() =>
            {
                SdkManage.SdkBridgeSame.GameExit();
                HostApplication.Current.Exit();
            });
        }
    }

    /// <summary>Kilobytes as text: "12.00 KB", "1.50 MB", "2.00 GB".</summary>
    public static string SizeConvert(float value)
    {
        var inv = CultureInfo.InvariantCulture;
        if (value < 1024) return value.ToString("F2", inv) + " KB";
        if (value < 1048576) return (value / 1024).ToString("F2", inv) + " MB";
        return (value / 1048576).ToString("F2", inv) + " GB";
    }

    /// <summary>0 no network, 1 mobile data, 2 a local network.</summary>
    public static int NetWorkState() => RecDownLoad.NetWorkState();
}
