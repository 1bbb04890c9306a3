using System.Globalization;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

// Reading the bundle lists, the server's and the kept one alike.
public partial class RecDownLoad
{
    /// <summary>One line of a list: the relative path, its checksum text and its size in kilobytes.</summary>
    public readonly record struct Entry(string Path, string Md5, float Size);

    /// <summary>
    /// The entries of a list: lines split at line feeds, the first (a header) and the piece after the last line
    /// feed not read; each line "path,checksum,size" whose size cell loses its last character (the carriage
    /// return ending the line) before it is read. Lines with fewer than three cells are skipped.
    /// </summary>
    public static List<Entry> ReadList(string? text)
    {
        var entries = new List<Entry>();
        if (string.IsNullOrEmpty(text)) return entries;
        var lines = text.Split('\n');
        for (int i = 1; i < lines.Length - 1; i++)
        {
            var cells = lines[i].Split(',');
            if (cells.Length < 3) continue;
            string size = cells[2].Length > 0 ? cells[2][..^1] : "";
            float kb = float.TryParse(size, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
            entries.Add(new Entry(cells[0], cells[1], kb));
        }
        return entries;
    }

    /// <summary>The kept list: "version.txt" of the persistent folder, else the one shipped in the resources.</summary>
    private string LocalListText()
    {
        string file = Path.Combine(mVecsionPath, ListName);
        try
        {
            if (File.Exists(file)) return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file}: {e.Message}");
        }
        return Resources.Load<TextAsset>(ShippedList)?.Text ?? "";
    }

    private IEnumerator<object?> Compare()
    {
        fileLoad = "";
        yield return Wait.FixedStep;
        // Called in the frame the component was added, before its start-up callback ran.
        if (mVecsionPath.Length == 0) mVecsionPath = Folders.Persistent;
        string local = LocalListText();
        Log.Info(local);
        foreach (var e in ReadList(local)) oldRecDic[e.Path] = e.Md5;

        var request = WebRequest.Get(BaseAddress() + ListName).Send();
        yield return request;
        if (request.Result != WebResult.Success)
        {
            Log.Error(request.Error ?? "version list not fetched");
        }
        else
        {
            fileLoad = request.Text;
            Log.Info(fileLoad);
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var e in ReadList(fileLoad))
            {
                // A path named twice is taken once, as first listed.
                if (!seen.Add(e.Path)) continue;
                if (oldRecDic.TryGetValue(e.Path, out var md5) && md5 == e.Md5)
                {
                    oldRecDic.Remove(e.Path);
                    continue;
                }
                // The path comes from the server and becomes a file name; one that leaves the folder is refused.
                if (ContentPath.Resolve(mVecsionPath, e.Path) is null)
                {
                    Log.Error($"bundle path \"{e.Path}\" refused: it would write outside the persistent folder");
                    continue;
                }
                downRecDic.Add(e.Path);
                downloadTotalSize += e.Size;
            }
        }
        mAction?.Invoke();
    }
}
