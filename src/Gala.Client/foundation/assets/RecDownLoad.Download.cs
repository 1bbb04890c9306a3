using System.Numerics;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

// The download step: every queued bundle fetched beside its place, checked against its listed checksum, then
// moved over the old one; then the list stored as it now stands and the unlisted bundles removed.
public partial class RecDownLoad
{
    /// <summary>What stands beside a bundle while it downloads; the old bundle stays whole until the new one checks out.</summary>
    public const string TempSuffix = ".download";

    private Text? _doneText;
    private Scrollbar? _bar;

    private IEnumerator<object?> Download()
    {
        ShowProgress();
        var listed = ServerEntries();
        var failed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in downRecDic)
        {
            string? file = ContentPath.Resolve(mVecsionPath, path);
            if (file is null || !listed.TryGetValue(path, out var entry)) { failed.Add(path); continue; }
            string temp = file + TempSuffix;
            WebRequest request;
            try
            {
                FileTool.CreateDirectory(file);
                request = WebRequest.Download(BaseAddress() + path, temp, resume: false).Send();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error(mVecsionPath + "保存出错！" + e.Message);
                failed.Add(path);
                continue;
            }
            yield return request;
            if (request.Result == WebResult.Success && Verified(temp, entry.Md5) && MoveInto(temp, file))
                Advance(new FileInfo(file).Length);
            else
                failed.Add(path);
            DeleteQuietly(temp);
        }
        // Without the server's list nothing is known: the kept list stays, and nothing counts as unlisted.
        if (fileLoad.Length > 0)
        {
            VersionSvaeMD5(ListToStore(failed));
            foreach (var path in oldRecDic.Keys.Where(p => !listed.ContainsKey(p)).ToList()) ResDelData(mVecsionPath, path);
        }
        HttpInitCreat.DestroyCreat(downPrompt);
        downPrompt = null;
        mAction?.Invoke();
    }

    private void ShowProgress()
    {
        downPrompt = HttpInitCreat.InitHttpInitCreat(ProgressScreen, SceneObject.Transform, Vector3.Zero, 0);
        if (!downPrompt.IsAlive()) return;
        var texts = downPrompt.GetComponentsInChildren<Text>(true);
        if (texts.Length > 2) texts[2].Content = "/ " + GetDownloadSize(downloadTotalSize) + " )";
        _doneText = texts.Length > 1 ? texts[1] : null;
        _bar = DownLoadUIFormLayout.Bar.GetOrNull(downPrompt);
    }

    private void Advance(long bytes)
    {
        downloadcurrSize += bytes / 1024f;
        if (_doneText.IsAlive()) _doneText.Content = "( " + GetDownloadSize(downloadcurrSize);
        if (_bar.IsAlive()) _bar.Size = downloadTotalSize > 0 ? downloadcurrSize / downloadTotalSize : 1;
    }

    private Dictionary<string, Entry> ServerEntries()
    {
        var listed = new Dictionary<string, Entry>(StringComparer.Ordinal);
        foreach (var e in ReadList(fileLoad)) listed.TryAdd(e.Path, e);
        return listed;
    }

    // The digest is hexadecimal, so its letter case carries no meaning.
    private static bool Verified(string file, string md5)
    {
        string? actual = FileTool.GetMD5WithFilePath(file);
        if (actual is not null && string.Equals(actual, md5, StringComparison.OrdinalIgnoreCase)) return true;
        Log.Error($"{file}: checksum {actual} is not the listed {md5}; the bundle is not taken");
        return false;
    }

    private bool MoveInto(string temp, string file)
    {
        try
        {
            File.Move(temp, file, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(mVecsionPath + "保存出错！" + e.Message);
            return false;
        }
    }

    private static void DeleteQuietly(string file)
    {
        try { if (File.Exists(file)) File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"{file}: {e.Message}"); }
    }

    /// <summary>
    /// The server's list as it holds for this folder now: a bundle that did not arrive keeps the checksum it
    /// had (so the next comparison fetches it again) or, when it is new, is left out; so is a refused or repeated path.
    /// </summary>
    private string ListToStore(HashSet<string> failed)
    {
        var lines = fileLoad.Split('\n');
        var kept = new List<string>(lines.Length) { lines[0] };
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 1; i < lines.Length - 1; i++)
        {
            var cells = lines[i].Split(',');
            if (cells.Length < 3) { kept.Add(lines[i]); continue; }
            string path = cells[0];
            if (!seen.Add(path) || !ContentPath.IsPlain(path)) continue;
            if (failed.Contains(path))
            {
                if (!oldRecDic.TryGetValue(path, out var old)) continue;
                cells[1] = old;
            }
            kept.Add(string.Join(',', cells));
        }
        if (lines.Length > 1) kept.Add(lines[^1]);
        return string.Join('\n', kept);
    }
}
