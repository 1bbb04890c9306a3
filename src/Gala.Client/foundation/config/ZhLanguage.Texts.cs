using Gala.Engine;
using qzv.CsvReader;

namespace Gala.Client.Foundation.Config;

public abstract partial class ZhLanguage
{
    /// <summary>Reads this object's column of "La_zhCN.csv"; a table without data rows leaves the texts as they are.</summary>
    public void ReadLanguage()
    {
        if (LoadTexts(mLanguageZh) is { } texts) mDicZhLanguage = texts;
    }

    /// <summary>The same texts from the line-style form of the table, with its two extra escapes.</summary>
    public void ReadLanguageOld()
    {
        string[] lines = StreamTool.LoadStreamingText(ConfigFile.fileLa_zhCN);
        if (lines.Length < 3) return;
        var columns = StreamTool.GetDataName(lines[1]);
        int idColumn = Column(columns, "ID", ConfigFile.fileLa_zhCN);
        int textColumn = Column(columns, mLanguageZh.ToString(), ConfigFile.fileLa_zhCN);

        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            if (cells.Length <= Math.Max(idColumn, textColumn))
                throw new InvalidDataException($"{ConfigFile.fileLa_zhCN} line {i + 1} is too short");
            string text = Unescape(cells[textColumn]).Replace("\\n", "\n").Replace('^', ',');
            Add(texts, cells[idColumn], text);
        }
        mDicZhLanguage = texts;
    }

    // A new map of one column's texts; null when the table has no data rows.
    private static Dictionary<string, string>? LoadTexts(eLanguage language)
    {
        Log.Info("语言配置文件:La_zhCN");
        string[][] rows = CsvReader.SplitToLine(StreamTool.LoadStreamingTextWithoutSplit(ConfigFile.fileLa_zhCN));
        if (rows.Length < 3) return null;

        int idColumn = LastIndexOf(rows[1], "ID");
        int textColumn = LastIndexOf(rows[1], language.ToString());
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int r = 2; r < rows.Length; r++)
        {
            string[] row = rows[r];
            if (row.Length <= Math.Max(idColumn, textColumn))
                throw new InvalidDataException($"{ConfigFile.fileLa_zhCN} row {r + 1} is shorter than its columns");
            Add(texts, row[idColumn], Unescape(row[textColumn]));
        }
        return texts;
    }

    private static int LastIndexOf(string[] header, string name)
    {
        int index = Array.LastIndexOf(header, name);
        return index >= 0 ? index : throw new InvalidDataException($"{ConfigFile.fileLa_zhCN} has no column \"{name}\"");
    }

    private static void Add(Dictionary<string, string> texts, string id, string text)
    {
        if (id.Length == 0) return;
        if (!texts.TryAdd(id, text))
            throw new InvalidDataException($"{ConfigFile.fileLa_zhCN} holds the text id {id} twice");
    }

    // '|' stands for a comma and '&' for a line break; '@' goes last so that it can stand for a literal '&'.
    private static string Unescape(string text) => text.Replace('|', ',').Replace('&', '\n').Replace('@', '&');
}
