using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Boot;

// Downloading the changed bundles, one at a time, each given five attempts in a row.
public partial class DownLoad
{
    public const int Attempts = 5;
    /// <summary>What stands beside a bundle while it is checked; the old copy stays whole until the new one checks out.</summary>
    public const string TempSuffix = ".download";

    private static readonly (int above, string id)[] Thresholds =
        [(99, "500282"), (75, "500281"), (50, "500280"), (30, "500279"), (20, "500278"), (10, "500277"), (5, "500276"), (1, "500275")];

    /// <summary>The routine that downloads <see cref="mDicAddRevise"/>; the window runs it once the player agreed.</summary>
    public IEnumerator<object?> DownFileFromServer()
    {
        Log.Info("bundle update: " + mDicAddRevise.Count + " bundles");
        int i = 0;
        while (i < mDicAddRevise.Count)
        {
            var entry = mDicAddRevise[i];
            var request = WebRequest.Get(BaseAddress() + entry.pathName).Send();
            yield return request;
            bool transfer = request.Result == WebResult.Success;
            if (transfer && SaveAssets(entry, request.Bytes))
            {
                Log.Info("文件下载成功");
                errorCount = 0;
                downSize += entry.size;
                envetStartOrFinish?.Invoke(eDown.Update);
                if (totalSize > 0) sdeeps = (int)(downSize * 100 / totalSize);
                AppendToLocalList(entry);
                ReportProgress(entry);
                i++;
                continue;
            }
            Log.Error(transfer ? "文件下载失败" : "热更失败：" + BaseAddress() + entry.pathName);
            if (++errorCount >= Attempts)
            {
                ShowFailure();
                yield break;
            }
        }
        if (envetStartOrFinish is null) yield break;
        Report("500283", "", TotalBytes(), Seconds(), "0%", "", "0");
        var finish = envetStartOrFinish;
        envetStartOrFinish = null;
        finish(eDown.Finish);
    }

    /// <summary>
    /// Writes the bundle beside its place, checks its digest, and only then puts it in place, so a damaged
    /// download never stands where the bundle cache would load it. A path that leaves the folder is refused.
    /// </summary>
    public static bool SaveAssets(DownVersion entry, byte[] bytes)
    {
        string? file = ContentPath.Resolve(Folders.Persistent, entry.pathName);
        if (file is null)
        {
            Log.Error($"bundle update: \"{entry.pathName}\" leaves the bundle folder; not saved");
            return false;
        }
        string temp = file + TempSuffix;
        try
        {
            FileTool.CreateDirectory(file);
            File.WriteAllBytes(temp, bytes);
            string? md5 = FileTool.GetMD5WithFilePath(temp);
            if (md5 is null || !string.Equals(md5, entry.md5, StringComparison.OrdinalIgnoreCase))
            {
                Log.Error($"{entry.pathName}: checksum {md5} is not the listed {entry.md5}");
                File.Delete(temp);
                return false;
            }
            File.Move(temp, file, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{entry.pathName}: not saved: {e.Message}");
            return false;
        }
    }

    private static void AppendToLocalList(DownVersion entry)
    {
        try { File.AppendAllText(LocalListPath, entry.Line()); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Exception(e); }
    }

    // Each threshold is reported once per update; one bundle may pass several, reported highest first.
    private void ReportProgress(DownVersion entry)
    {
        string bytes = ((long)(entry.size * 1024)).ToString(CultureInfo.InvariantCulture);
        for (int t = 0; t < Thresholds.Length; t++)
        {
            var (above, id) = Thresholds[t];
            bool passed = t == Thresholds.Length - 1 ? sdeeps >= 2 : sdeeps > above;
            if (!passed || sdeepsCount[t]) continue;
            sdeepsCount[t] = true;
            Report(id, "", TotalBytes(), Seconds(), t == 0 ? "100%" : sdeeps + "%", entry.pathName, bytes);
        }
    }

    private string TotalBytes() => ((long)(totalSize * 1024)).ToString(CultureInfo.InvariantCulture);

    private string Seconds() => (Clock.Current.LocalNow.DateTime - StartTime).Seconds.ToString(CultureInfo.InvariantCulture);

    private static void Report(string id, string reason, string total, string seconds, string rate, string file, string size) =>
        SdkManage.SdkBridgeSame.SdkDownVersion(id, reason, total, seconds, rate, file, size);
}
