using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// One package download, on the client's only worker thread: resumed from a partial file, checked against the
/// digest the server announced, kept in "SaveCurrApk/" and then handed to the host. The main thread reads the
/// state and the progress under <see cref="obj"/> once per frame.
/// </summary>
public partial class UIDownAPK
{
    public const int DOWN_NONE = -1, DOWN_OLD = 0, DOWN_CURR = 1, DOWN_FAIL = 2, DOWN_SUCCES = 3, DOWN_EXIT = 4, DOWN_Save = 5,
        DOWN_INSTALL_CURR = 6, DOWN_INSTALL = 7, DOWN_INSFAIL = 8, DOWN_MENSIZE = 9;

    public const string LastPackageKey = "CurrApkName";
    public const string DefaultLastPackage = "curr_morvane_brisolen_tavni.apk";
    public const int PieceSize = 8192;
    public const int PollMilliseconds = 200;

    public readonly object obj = new();
    public int downStart = DOWN_OLD;
    public int Exit;
    public string urlApk;
    public string md5Apk;
    public string apcSavePath;
    public string currSavePath;
    public string packageName;
    public string lastApkPage;
    public string menSize;
    public long downTotal;
    public long downApkTotal;
    public float downSpeed;
    public string downApkString = "";
    public Thread? thread;

    /// <summary>
    /// Prepares the folders, removes the packages of an older update and starts the worker. A package name that
    /// is not a plain file name is refused: nothing is downloaded and the state is <see cref="DOWN_FAIL"/>.
    /// </summary>
    public UIDownAPK(string str, string url, string md5 = "")
    {
        apcSavePath = Folders.Persistent + "/SaveApk/";
        currSavePath = Folders.Persistent + "/SaveCurrApk/";
        Directory.CreateDirectory(currSavePath);
        menSize = str;
        urlApk = url;
        md5Apk = md5;
        packageName = url[(url.LastIndexOf('/') + 1)..];
        lastApkPage = Settings.HasKey(LastPackageKey) ? Settings.GetString(LastPackageKey) : DefaultLastPackage;
        if (!IsFileName(packageName))
        {
            Log.Error($"package \"{packageName}\" is not a plain file name; not downloaded");
            downStart = DOWN_FAIL;
            Exit = 1;
            return;
        }
        if (packageName != lastApkPage && IsFileName(lastApkPage))
        {
            DeleteQuietly(currSavePath + lastApkPage);
            DeleteQuietly(apcSavePath + lastApkPage);
        }
        if (File.Exists(currSavePath + packageName)) downStart = DOWN_Save;
        thread = new Thread(StartThead) { IsBackground = true, Name = "package download" };
        thread.Start();
    }

    /// <summary>Whether the worker has ended (tests wait on it).</summary>
    public bool Ended => thread is null || !thread.IsAlive;

    public static bool IsFileName(string name) =>
        ContentPath.IsPlain(name) && !name.Contains('/') && name != "." && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>One consistent reading of the shared fields.</summary>
    public (int state, long total, float speed, string ofTotal) Snapshot()
    {
        lock (obj) return (downStart, downTotal, downSpeed, downApkString);
    }

    public void SetState(int state)
    {
        lock (obj) downStart = state;
    }

    private void StartThead()
    {
        while (true)
        {
            Thread.Sleep(PollMilliseconds);
            int state = Snapshot().state;
            Log.Info("State:" + state);
            switch (state)
            {
                case DOWN_OLD:
                    SetState(DOWN_CURR);
                    UIDownAPKSeek();
                    break;
                case DOWN_FAIL:
                    if (Exit == 1) return;
                    Exit = 1;
                    Log.Info("State:" + state);
                    SetState(DOWN_CURR);
                    UIDownAPKSeek();
                    break;
                case DOWN_SUCCES:
                    Keep();
                    break;
                case DOWN_EXIT or DOWN_Save:
                    Log.Info("State:" + state);
                    return;
                case DOWN_INSFAIL or DOWN_MENSIZE:
                    return;
            }
        }
    }

    // The package is kept for installation only when its digest is the one the server announced.
    private void Keep()
    {
        string done = apcSavePath + packageName;
        try
        {
            string? md5 = FileTool.GetMD5WithFilePath(done);
            if (md5Apk.Length > 0 && !string.Equals(md5, md5Apk, StringComparison.OrdinalIgnoreCase))
            {
                Log.Error($"package checksum {md5} is not the announced {md5Apk}; it is downloaded again");
                File.Delete(done);
                SetState(DOWN_FAIL);
                return;
            }
            Directory.CreateDirectory(currSavePath);
            if (!File.Exists(currSavePath + packageName)) File.Move(done, currSavePath + packageName);
            SetState(DOWN_Save);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("package not kept: " + e.Message);
            SetState(DOWN_FAIL);
        }
    }

    /// <summary>The hand-off to the host, on the main thread: 7 when the host took the package, 8 when it refused.</summary>
    public bool InstallAPK(string? path, bool bReTry)
    {
        _ = (path, bReTry);
        SetState(DOWN_INSTALL_CURR);
        bool taken = AppBridge.InstallAPK(currSavePath + packageName);
        SetState(taken ? DOWN_INSTALL : DOWN_INSFAIL);
        return taken;
    }

    /// <summary>Bytes as text: "12.00 B", "1.50 KB", "3.00 MB", "1.00 GB".</summary>
    public static string SizeConvert(long value)
    {
        var inv = CultureInfo.InvariantCulture;
        if (value < 1024) return value.ToString("F2", inv) + " B";
        if (value < 1048576) return (value / 1024.0).ToString("F2", inv) + " KB";
        if (value < 1073741824) return (value / 1048576.0).ToString("F2", inv) + " MB";
        return (value / 1073741824.0).ToString("F2", inv) + " GB";
    }

    private static void DeleteQuietly(string file)
    {
        try { if (File.Exists(file)) File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"{file}: {e.Message}"); }
    }

    // Read from the worker: a reference read is atomic, and the pump only goes when the client closes.
    private static bool PumpExists() => HttpLoop.Instance is not null;
}
