/*
 * Initialize has to run before CheckObb, because it sets the folder, the URL and the file names,
 * and starts GetMD5, which hashes the local file in a routine of its own. CheckObb fetches the
 * server's record, waits for that hash, and lets CompleteDownloading choose between the finishing
 * callback and StartDownload. The two routines meet in _localMd5, which counts only once _getMD5
 * is true. A null _OBBPath means there is no expansion folder, and both entry points then return
 * early. Screen parts may be absent, so the code checks each one before using it.
 */
using System.Collections;
using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The expansion-file check before the version check: compares the local file's MD5 with the server's
/// "Info.txt" and, when they differ, downloads the file with resumption and asks the player to restart.
/// Where there is no expansion folder (a desktop) nothing is kept, and the check goes on at once.
/// </summary>
public partial class DownloadOBB : Behaviour
{
    public const string ObjectName = "ForeCanvas";
    public const string TempFile = "tempfile";
    public const int BufferSize = 5_120_000;
    public const string NoStorage = "External storage is not available";

    public string _obbUrl = "";
    public string? _OBBPath;
    public string _OBBName = "";
    public string _tempFileName = TempFile;
    public string _packageName = "";
    public int _versionCode;
    /// <summary>
    /// Null means that no main file was found, or that GetMD5 has not hashed it yet; _getMD5 tells
    /// the two apart.
    /// </summary>
    public string? _localMd5;
    public string _serverMd5 = "";
    public long _size;
    public string _maxSize = "";
    public long _totalLength, _curLength;
    public float _timeout = 3;
    public bool _getMD5;
    public Action? _completedCallback;

    public SceneObject? _form, _downloadingBarParent, _loading, _restartDialog, _downloadObbDialog;
    public Scrollbar? _downloadingBar;
    public Text? _title, _sizeText, _androidPath;

    /// <summary>
    /// Both paths are put together on each read, so they are right only after Initialize has set
    /// the folder and names.
    /// </summary>
    private string MainFile => _OBBPath + "/" + _OBBName + ".obb";
    private string PartialFile => _OBBPath + "/" + _tempFileName;

    private static string TextOf(int id) => Language.Instance.Get(id.ToString(CultureInfo.InvariantCulture));

    public void Initialize(string url)
    {
        _obbUrl = url + "/obb";
        _OBBPath = OBBPath.GetExpansionFilePath();
        if (_OBBPath is null)
        {
            Log.Info("expansion file: " + NoStorage + "; none is kept, taken as current");
            return;
        }
        MakeScreens();
        _packageName = OBBPath.Obb_package;
        _versionCode = OBBPath.Obb_version;
        _tempFileName = TempFile;
        // Version 12 of package "a.b" gives "main.12.a.b"; MainFile adds ".obb" to it, and
        // CheckObb adds "Info.txt" for the server's record.
        _OBBName = "main." + _versionCode.ToString(CultureInfo.InvariantCulture) + "." + _packageName;
        Step(_OBBPath);
        StartRoutine(GetMD5());
    }

    private void MakeScreens()
    {
        // Without an object of that name in the scene, the form hangs under this component's own
        // object.
        var parent = SceneObject.Find(ObjectName)?.Transform ?? SceneObject.Transform;
        _form = HttpInitCreat.InitHttpInitCreat(CheckObbFormLayout.Template, parent, System.Numerics.Vector3.Zero, 1);
        // Leaving here keeps the screen fields null; the check still runs, only without anything
        // to show.
        if (!_form.IsAlive()) return;
        _downloadingBarParent = CheckObbFormLayout.DownLoadUIForm.FindOrNull(_form);
        _downloadingBar = CheckObbFormLayout.Bar.GetOrNull(_form);
        _title = CheckObbFormLayout.Title.GetOrNull(_form);
        _sizeText = CheckObbFormLayout.Size.GetOrNull(_form);
        _loading = CheckObbFormLayout.CheckOBB.FindOrNull(_form);
        _restartDialog = CheckObbFormLayout.RestartDialog.FindOrNull(_form);
        _downloadObbDialog = CheckObbFormLayout.DownloadObbDialog.FindOrNull(_form);
        _androidPath = CheckObbFormLayout.AndroidPath.GetOrNull(_form);
        foreach (var t in _downloadingBarParent?.GetComponentsInChildren<Text>(true) ?? []) t.Content = "";
        if (_restartDialog is not null && CheckObbFormLayout.RestartConfirm.GetOrNull(_form) is { } confirm)
            confirm.OnClick.AddListener(_restartDialog.AddComponent<RestartDialog>().QuitApplication);
    }

    /// <summary>Appends a line to the step log.</summary>
    private void Step(string line)
    {
        Log.Info("expansion file: " + line);
        if (_androidPath.IsAlive()) _androidPath.Content += line + "\n";
    }

    private IEnumerator GetMD5()
    {
        // The flag drops before hashing and rises as the last step, so a reader that sees it true
        // finds the final _localMd5.
        _getMD5 = false;
        _loading?.SetActive(true);
        _localMd5 = File.Exists(MainFile) ? FileTool.GetMD5WithFilePath(MainFile) : null;
        yield return Wait.NextFrame;
        _getMD5 = true;
    }

    public IEnumerator CheckObb(Action? CompletedCallback)
    {
        // Initialize never starts GetMD5 without a folder, so _getMD5 would stay false and the
        // wait loop below would not end; this return has to come first.
        if (_OBBPath is null)
        {
            CompletedCallback?.Invoke();
            yield break;
        }
        _downloadingBarParent?.SetActive(true);
        _completedCallback = CompletedCallback;
        var request = WebRequest.Get(_obbUrl + "/" + _OBBName + "Info.txt").Send();
        if (_title.IsAlive()) _title.Content = TextOf(70014);
        yield return request;
        if (_title.IsAlive()) _title.Content = TextOf(70015);
        // ReadInfo runs only after a successful request, and it fills _serverMd5, _size and
        // _maxSize as it checks. On failure the routine ends here without invoking the callback.
        if (request.Result != WebResult.Success || !ReadInfo(request.Text))
        {
            Log.Error("expansion file: Info.txt not received: " + request.Error);
            Step("<color=#ff0000>" + _obbUrl + "/" + _OBBName + "Info.txt:   下载失败</color>");
            yield break;
        }
        // The server's reply may arrive before the local hash is done, so the comparison has to
        // wait for the flag.
        _loading?.SetActive(false);
        while (!_getMD5) yield return Wait.NextFrame;
        if (CompleteDownloading())
        {
            _downloadingBarParent?.SetActive(false);
            _completedCallback?.Invoke();
            yield break;
        }
        StartDownload();
    }

    // "md5,size": the size is read as a 64-bit count, since expansion files pass 2 GB.
    private bool ReadInfo(string text)
    {
        var cells = text.Trim().Split(',');
        // The size is parsed before the hash is stored, so a bad record leaves _serverMd5 and
        // _maxSize as they were, though a failed parse sets _size to 0. "ab12, 2048" gives hash
        // "ab12" and size 2048; cells after the second are ignored.
        if (cells.Length < 2 || !long.TryParse(cells[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _size)) return false;
        _serverMd5 = cells[0].Trim();
        _maxSize = SizeConvert(_size);
        return true;
    }

    public bool CompleteDownloading()
    {
        if (_localMd5 is null)
        {
            Step("本地Obb不存在");
            return false;
        }
        // Hex digits may come in either case, so "AB12" and "ab12" count as the same file.
        if (string.Equals(_localMd5, _serverMd5, StringComparison.OrdinalIgnoreCase))
        {
            Step("本地Obb已与服务器同步 MD5:" + _localMd5);
            return true;
        }
        Step("本地Obb尚未与服务器同步 MD5:" + _localMd5);
        return false;
    }

    /// <summary>Bytes as text: "12.00 B", "1.50 KB", "3.00 MB", "1.00 GB".</summary>
    public static string SizeConvert(double value) => UIDownAPK.SizeConvert((long)value);
}
